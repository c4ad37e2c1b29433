/*
 * Checks the rules configuration: that the shipped values pass validation, that broken values are
 * reported, and that settings turn into the right movement and bump behaviour objects. Tests that
 * only read use Scenario.Cfg, while the one that breaks rules builds its own configuration first.
 * The rest covers lookups by piece, merge counts and altitude level, including the exceptions for
 * values the code does not know.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Movements;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    public sealed class ConfigurationTests
    {
        [Fact]
        public void TheContentConfigurationIsValid()
        {
            // Validation returns a list of problem texts instead of throwing, so a failure here
            // prints what is wrong.
            Assert.Empty(ConfigurationValidation.Validate(Scenario.Cfg));
        }

        [Fact]
        public void ValidationFindsBrokenRules()
        {
            Cfg cfg;
            // A separate configuration is built because the lines below damage it, and
            // Scenario.Cfg is read by other tests. The world needs to be current only during
            // creation; the changes and the validation run after it is disposed.
            using (new World().MakeCurrent())
            {
                cfg = RulesConfiguration.CreateHeadless();
            }

            // Five rules are broken at once, and each has its own assertion below. Validation must
            // therefore collect problems and carry on after the first one.
            cfg.Movements.ForBug(BugCode.StagBeetle).behaviour.distance = 2;
            cfg.Movements.ForBug(BugCode.Scorpion).behaviour.hitBug = HitBugType.Push;
            cfg.Movements.ForBug(BugCode.Snail).walk.duration = 0f;
            // The altitude table is indexed by the number of the enum value, so its order has to
            // follow AltitudeLevel.
            cfg.Altitudes.altitudeByLevel.associations[(int)AltitudeLevel.JumpTopHigh].output = 0.7f;
            cfg.Merges.merges = Array.Empty<MergeCfg>();
            var problems = ConfigurationValidation.Validate(cfg);
            // Contains is used rather than a comparison of the whole list, because one broken
            // value may cause several messages; an empty merge table, for instance, lacks more
            // than the 1 onto 1 entry.
            Assert.Contains("StagBeetle pushes, so it must walk exactly one cell", problems);
            Assert.Contains("Scorpion is an enemy: it must walk one cell and stop on a bump", problems);
            Assert.Contains("Snail has no duration for walk: 0", problems);
            Assert.Contains(problems, p => p.StartsWith("The jump from PlatformHigh to HighPieceTopHigh peaks at JumpTopHigh", StringComparison.Ordinal));
            Assert.Contains("Couldn't find merge config for sourceCount 1 and destinationCount 1", problems);
        }

        /// <summary>
        /// The configured distance is 3. Overrides of 0 and -3 leave it at 3, while 2 replaces it,
        /// even though it is smaller.
        /// </summary>
        [Theory]
        [InlineData(0, 3)]
        [InlineData(-3, 3)]
        [InlineData(2, 2)]
        public void DistanceOverridesAboveZeroWin(int distanceOverride, int distance)
        {
            var behaviour = new MovementBehaviourCfg { type = MovementType.Walk, distance = 3 };
            Assert.Equal(distance, ((WalkMovement)behaviour.CreateMovement(distanceOverride)).distance);
            Assert.True(behaviour.DistanceRelevant());
        }

        [Fact]
        public void OnlyWalkersFlee()
        {
            // Flee is configured for a jumper too, but is ignored there: creation gives the shared
            // no-op instance. The walker below has the same setting and does get a flee behaviour.
            var jumper = new MovementBehaviourCfg { type = MovementType.Jump, hitByAnotherBug = HitByAnotherBugType.Flee };
            Assert.Same(NoopBumpedIntoBehavior.Instance, jumper.CreateHitByAnotherActorBehavior());
            var walker = new MovementBehaviourCfg { type = MovementType.Walk, hitByAnotherBug = HitByAnotherBugType.Flee, fleeDistance = 2 };
            Assert.IsType<FleeBumpedIntoBehavior>(walker.CreateHitByAnotherActorBehavior());
            Assert.False(jumper.DistanceRelevant());
        }

        [Fact]
        public void UnknownValuesFail()
        {
            // Casts such as (HitWallType)7 produce enum values with no name. Creation must reject
            // them at once, not carry them into a running move.
            Assert.Throws<UnrecognizedValueException>(() => new MovementBehaviourCfg { type = MovementType.Passive }.CreateMovement(0));
            Assert.Throws<UnrecognizedValueException>(() => new MovementBehaviourCfg { hitWall = (HitWallType)7 }.CreateMovement(0));
            Assert.Throws<UnrecognizedValueException>(() => new MovementBehaviourCfg { type = MovementType.Jump, hitBug = (HitBugType)7 }.CreateMovement(0));
            Assert.Throws<UnrecognizedValueException>(() => ((PlatformHeight)5).PlatformAltitudeLevel());
            // The cell is null on purpose: the unknown strategy has to be rejected before the cell
            // is touched, or a different exception would fail the test.
            Assert.Throws<UnrecognizedValueException>(() => new FlyMovement((FlyStrategy)4, 2).CalculateEffectiveTravelDistance(null!, Direction.North));
        }

        [Fact]
        public void LookUpsAndTheirErrors()
        {
            var cfg = Scenario.Cfg;
            Assert.Equal("Couldn't find merge config for sourceCount 4 and destinationCount 1", Assert.Throws<ArgumentException>(() => cfg.Merges.GetMergeCfg(4, 1)).Message);
            // Two bugs moving onto one have two inter movements and no source movements. The
            // latter come back as an empty collection, not as null.
            var twoOntoOne = cfg.Merges.GetMergeCfg(2, 1);
            Assert.Equal(2, twoOntoOne.sourceCount);
            Assert.Equal(2, twoOntoOne.GetInterMovements().Count);
            Assert.Empty(twoOntoOne.GetSourceMovements());
            // The message ends in the name of the piece's class, so renaming StrangePiece breaks
            // this assertion.
            Assert.Equal("Couldn't find MovementCfg for StrangePiece", Assert.Throws<ArgumentException>(() => cfg.Movements.For(new StrangePiece())).Message);
            Assert.Same(cfg.Movements.MushroomCfg, cfg.Movements.For(new Mushroom()));
            Assert.Equal(0.5f, cfg.Platforms.GetPlatformHeightValue(PlatformCode.TrampolineHigh));
            // BounceTopHigh does not count as high ground in spite of its name, unlike
            // HighPieceTopHigh.
            Assert.False(AltitudeLevel.BounceTopHigh.IsHighGroundLevel());
            Assert.True(AltitudeLevel.HighPieceTopHigh.IsHighGroundLevel());
            var altitudes = new List<AltitudeLevel>(Enum.GetValues<AltitudeLevel>());
            // Adding or removing an altitude level fails here, a reminder that tables indexed by
            // the enum must change with it.
            Assert.Equal(13, altitudes.Count);
        }

        /// <summary>
        /// A piece type the movement configuration has no entry for. Its members return null or
        /// default and do nothing, which is enough because the lookup is expected to throw.
        /// </summary>
        private sealed class StrangePiece : Piece
        {
            public Pellgrove.Game.Runtime.Mechanics.Board.Cell Cell => null!;

            public Pellgrove.Game.Runtime.Mechanics.Board.GridPosition Position() => default;

            public PiecePhysical? GetPhysical() => null;

            public void LerpScale(float progress, Pellgrove.Ostrel.Runtime.Data.Curves.Definition.ValuedAnimationCurve curve)
            {
            }

            public void LerpRotationDirectional(float progress, Pellgrove.Ostrel.Runtime.Data.Spatial.Direction movementDirection, bool pushed, Pellgrove.Ostrel.Runtime.Data.Curves.Definition.ValuedAnimationCurve curve)
            {
            }
        }
    }
}
