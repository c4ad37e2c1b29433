/*
 * Checks the calculations behind moving pieces: height along an arc or a move curve, the angles of
 * a turn, and the assignment of bugs to slots with the least total distance. Heights are compared
 * with the altitudes in Scenario.Cfg, so most cases follow the configuration when its values
 * change. The relocation tests need no board and work on plain distance tables.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Graphics;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    public sealed class CurvesAndRelocationTests
    {
        private static AltitudesCfg Altitudes => Scenario.Cfg.Altitudes;

        [Theory]
        [InlineData(AltitudeLevel.PlatformLow, AltitudeLevel.PlatformHigh, AltitudeLevel.JumpTopHigh)]
        [InlineData(AltitudeLevel.PlatformHigh, AltitudeLevel.PlatformLow, AltitudeLevel.JumpTopHigh)]
        [InlineData(AltitudeLevel.PlatformLow, AltitudeLevel.PlatformLow, AltitudeLevel.BounceTopLow)]
        [InlineData(AltitudeLevel.PlatformHigh, AltitudeLevel.Abyss, AltitudeLevel.BounceTopHigh)]
        public void ASineArcStartsAtOneEndPeaksAndEndsAtTheOther(AltitudeLevel from, AltitudeLevel to, AltitudeLevel high)
        {
            var arc = new SineAltitudeCurve(from, to, high);
            Assert.Equal(Altitudes.GetAltitude(from), arc.Evaluate(0f, Altitudes), 4);
            Assert.Equal(Altitudes.GetAltitude(to), arc.Evaluate(1f, Altitudes), 4);
            float peak = float.MinValue;
            // The peak is found by sampling 201 points. It may fall between two samples, which is
            // why it is compared to 3 decimals while the ends use 4.
            for (int i = 0; i <= 200; i++)
            {
                peak = MathF.Max(peak, arc.Evaluate(i / 200f, Altitudes));
            }

            Assert.Equal(Altitudes.GetAltitude(high), peak, 3);
        }

        [Fact]
        public void AMoveCurveIsRescaledToItsEndsAndKeepsTheFromHeightWhenFlat()
        {
            // The curve runs from 2 to 4, so its own values cannot be heights. Halfway it gives 3,
            // which is half of its range, and half of the way from 0 to 0.5 is 0.25.
            var curve = new MoveAltitudeCurve { curve = AnimationCurve.Linear(0f, 2f, 1f, 4f) };
            Assert.Equal(0.25f, curve.Evaluate(AltitudeLevel.PlatformLow, AltitudeLevel.PlatformHigh, 0.5f, Altitudes), 4);
            // With equal ends there is no height to cover, and the result stays at 0.5.
            Assert.Equal(0.5f, curve.Evaluate(AltitudeLevel.PlatformHigh, AltitudeLevel.PlatformHigh, 0.5f, Altitudes), 4);
            // A constant curve has no range to rescale by, so the from height 0 is kept. The
            // offset curve is added as it is, without rescaling, which gives 0.125.
            var withOffset = new MoveAltitudeCurve { curve = AnimationCurve.Constant(0f, 1f, 3f), offsetCurve = AnimationCurve.Constant(0f, 1f, 0.125f) };
            Assert.Equal(0.125f, withOffset.Evaluate(AltitudeLevel.PlatformLow, AltitudeLevel.PlatformHigh, 0.5f, Altitudes), 4);
        }

        /// <summary>
        /// Angles may leave the 0 to 360 range so that interpolating between them turns the right
        /// way. North to west ends at -90, not 270, which would be three quarters of a turn; south
        /// to north ends at 360, not 0, so the half turn goes on to the right.
        /// </summary>
        [Theory]
        [InlineData("N", "S", 0, 180)]
        [InlineData("E", "W", 90, 270)]
        [InlineData("S", "N", 180, 360)]
        [InlineData("W", "E", -90, 90)]
        [InlineData("N", "W", 0, -90)]
        [InlineData("N", "E", 0, 90)]
        public void ARotationTurnsTheShortWayAndAHalfTurnGoesRight(string from, string to, int fromRotation, int toRotation)
        {
            // The same bug serves each case, so the start angle must come from the direction
            // passed in, not from the way the bug faces.
            var state = BoardText.Parse("lSnN").Build(Scenario.Cfg);
            var cell = state.grid.GetCell(7, 7);
            var leg = RotationLeg.Create(Scenario.Cfg, new RotationLegCfg(), cell, cell.GetActor()!, Direction.ForName(from), Direction.ForName(to));
            Assert.Equal(fromRotation, leg.fromRotation);
            Assert.Equal(toRotation, leg.toRotation);
        }

        [Fact]
        public void OneBugTakesTheOnlySlot()
        {
            var paths = new OptimalRelocation(new[] { new[] { 5f } }).CalculateOptimalPaths();
            Assert.Equal(new List<RelocationPath> { new(0, 0) }, paths);
        }

        [Fact]
        public void BugsSwapWhenThatIsShorterAndKeepTheirSlotsOnATie()
        {
            // Swapping costs 1 + 1 = 2 against 3 + 3 = 6 for staying. In the tie below both ways
            // cost 2, and the bugs must not trade places for nothing.
            var swap = new OptimalRelocation(new[] { new[] { 3f, 1f }, new[] { 1f, 3f } }).CalculateOptimalPaths();
            Assert.Equal(new List<RelocationPath> { new(0, 1), new(1, 0) }, swap);
            var tie = new OptimalRelocation(new[] { new[] { 1f, 1f }, new[] { 1f, 1f } }).CalculateOptimalPaths();
            Assert.Equal(new List<RelocationPath> { new(0, 0), new(1, 1) }, tie);
            // Only a rotation of all three reaches 1 + 1 + 1 = 3. Staying costs 27 and exchanging
            // any two costs 19, so a search that merely tries swaps which pay off from the start
            // would miss it.
            var three = new OptimalRelocation(new[] { new[] { 9f, 1f, 9f }, new[] { 9f, 9f, 1f }, new[] { 1f, 9f, 9f } });
            var best = three.CalculateOptimalPaths();
            Assert.Equal(3f, three.CalculateTotalDistance(best));
        }
    }
}
