/*
 * Checks the helpers behind the board's visuals one at a time: the directional tilt and position
 * lerp of LegUtils, the cooldown on enemy touches, the template lookup and validation of
 * UnitMapper, and the decal shadow under a bug. The tests run inside a TestWorld, which supplies
 * frames and collects log entries; those that need a grid or an actor also start a BoardLevel from
 * a short text level. Expected values come from simple linear curves, so they can be worked out by
 * hand. The touch test listens to a static event, and the shared xUnit collection keeps this class
 * from running in parallel with the others in it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Audio;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Twins
{
    /// <summary>The small parts the twins are posed and dressed with.</summary>
    [Collection(GameEventsCollection.Name)]
    public sealed class TwinPartsTests
    {
        /// <summary>
        /// The movement is first turned into the reference's view, which picks the axis and sign.
        /// North seen from East is a move to the left, the same as West seen from North, so both
        /// rows expect +10 about z.
        /// </summary>
        public static IEnumerable<object[]> Tilts() => new[]
        {
            // Moving, seen from: tilt about (x, z).
            new object[] { "N", "N", 10f, 0f },
            new object[] { "E", "N", 0f, -10f },
            new object[] { "S", "N", -10f, 0f },
            new object[] { "W", "N", 0f, 10f },

            // A pushed actor facing East, shoved North, leans to its own left.
            new object[] { "N", "E", 0f, 10f },
            new object[] { "E", "E", 10f, 0f },
        };

        [Theory]
        [MemberData(nameof(Tilts))]
        public void ATiltLeansOnTheAxisTheMovementCrossesAsSeenFromTheReference(string moving, string reference, float aboutX, float aboutZ)
        {
            using var world = new TestWorld();
            var part = new SceneObject("Part").transform;
            // The curve runs from 0 to 10 degrees, so at progress 1 the tilt is the full 10 and
            // the rows can state whole angles.
            var curve = new ValuedAnimationCurve { curve = AnimationCurve.Linear(0f, 0f, 1f, 1f), zeroValue = 0f, oneValue = 10f };
            LegUtils.LerpRotationDirectional(part, 1f, Direction.ForName(moving), Direction.ForName(reference), curve);
            // Compared as an angle between rotations, because Euler angles can write one turn in
            // two ways, such as -10 and 350.
            Assert.True(Rotations.Angle(Rotations.Euler(aboutX, 0f, aboutZ), part.localRotation) < 0.01f, "tilted " + part.localEulerAngles);
        }

        [Fact]
        public void PosesReadAndWriteTheLocalFrameAndMayOvershootTheirCurve()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, FixtureLevel.Parse("pose", "board:\nlSn l l*\nsolution: 5,5,E").Level);
            var grid = board.State.grid;
            var piece = new SceneObject("Piece").transform;
            piece.SetParent(board.Root, false);
            piece.localPosition = new Vector3(5f, 0.25f, 5f);
            // The last key lies above 1 on purpose: a lerp that clamped its factor would stop the
            // piece at x = 6.
            var overshoot = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1.2f));

            LegUtils.LerpPositionMove(piece, grid.GetCell(5, 5), Direction.East, 1f, overshoot, new MoveAltitudeCurve(), AltitudeLevel.PlatformLow, AltitudeLevel.PlatformHigh, board.Manager.levelMovement.Configuration.Altitudes);

            // Starting from x = 5 and going one cell east, the curve's end value of 1.2 gives 5 +
            // 1.2 = 6.2. The piece's own 0.25 height and its z must come through unchanged.
            Assert.Equal(new Vector3(6.2f, 0.25f, 5f), piece.localPosition);
            // The same spot taken through the board root's transform, which ties the world
            // position to the local one that was written.
            Assert.Equal(board.Root.TransformPoint(new Vector3(6.2f, 0.25f, 5f)), piece.position);
        }

        [Fact]
        public void AnEnemyReactsToATouchOnceWithinItsCooldown()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, FixtureLevel.Parse("touch", "board:\nlSn l lSc l*\nsolution: 5,5,E").Level);
            var enemy = board.State.enemyActors.active[0];
            var holder = new SceneObject("Touches");
            // The holder stays inactive while its components are added and their fields filled, so
            // they first become active with the cooldown, trigger, effects and clip in place.
            holder.SetActive(false);
            var fx = holder.AddComponent<LevelFx>();
            fx.audioSources = new[] { holder.AddComponent<AudioSource>() };
            var touches = holder.AddComponent<EnemyActorTouches>();
            touches.cooldown = 0.5f;
            touches.animatorTrigger = "touched";
            touches.levelFx = fx;
            touches.audioClip = AudioClip.Create("Hiss", 100, 1, 44100, new float[100]);
            holder.SetActive(true);
            int touched = 0;
            GameEvents.EnemyActorTouchedEvent count = _ => touched++;
            GameEvents.OnEnemyActorTouched += count;
            try
            {
                touches.InteractionStarted(enemy);
                // Ten frames have to be shorter than the 0.5 second cooldown, and the forty frames
                // that have passed by the later check longer, so these counts depend on
                // BoardLevel.Frame.
                world.StepFrames(10, BoardLevel.Frame);
                touches.InteractionStarted(enemy);
                // The second touch came during the cooldown and must not raise the event again.
                Assert.Equal(1, touched);
                Assert.True(touches.OnCooldown(enemy));

                world.StepFrames(30, BoardLevel.Frame);
                Assert.False(touches.OnCooldown(enemy));
                touches.InteractionStarted(enemy);
                Assert.Equal(2, touched);
            }
            finally
            {
                // The event is static and outlives this test, so the handler is removed even when
                // an assertion fails; otherwise later touches would still reach it.
                GameEvents.OnEnemyActorTouched -= count;
            }
        }

        [Fact]
        public void TheContentsUnitMapperHasEveryGameFormWithItsVisual()
        {
            using var world = new TestWorld();
            var mapper = BoardLevel.CreateConfiguration().UnitMapper;
            mapper.Validate();
            // Validate reports through the log rather than a return value, so a complete mapper is
            // recognised by the absence of warnings and by its closing message.
            Assert.DoesNotContain(world.logged, entry => entry.Level >= LogLevel.Warning);
            Assert.Contains(world.logged, entry => entry.Message == "Validation complete");
            // None is left out because it means that a cell has no platform, so no template is
            // asked for it.
            foreach (var code in Enum.GetValues<PlatformCode>().Where(c => c != PlatformCode.None))
            {
                Assert.NotNull(mapper.GetGamePlatformTemplate(code));
            }

            // Unlike the platform codes, no bug code is skipped: a new BugCode value needs a
            // template here, and its prototype must carry that same code, which catches two
            // entries that were swapped.
            foreach (var code in Enum.GetValues<BugCode>())
            {
                Assert.Equal(code, mapper.GetGameBugTemplate(code)!.Prototype.GetComponent<ActorPhysical>()!.bugCode);
            }

            // Star templates are looked up by count, and the prototype must hold exactly that many
            // stars.
            for (int stars = 1; stars <= 3; stars++)
            {
                Assert.Equal(stars, mapper.GetGameStarsTemplate(stars)!.Prototype.GetComponent<StarsPhysical>()!.stars.Length);
            }

            Assert.NotNull(mapper.GetGameEggTemplate()!.Prototype.GetComponent<EggPhysical>());
            Assert.NotNull(mapper.GetGameItemTemplate(ItemCode.Mushroom));
            Assert.NotNull(mapper.GetGameWallTemplate()!.Prototype.GetComponent<WallPhysical>());
        }

        [Fact]
        public void ValidationNamesAMissingFormAndAFormWithoutItsVisual()
        {
            using var world = new TestWorld();
            var mapper = new SceneObject("Units").AddComponent<UnitMapper>();
            // Two different defects: Fly has no game template at all, while Ant has one whose
            // object lacks the ActorPhysical component. The first is reported as a warning, the
            // second as an error.
            mapper.bugs = new[]
            {
                new BugMapping { code = BugCode.Fly },
                new BugMapping { code = BugCode.Ant, gameTemplate = new Template("Bare ant", () => new SceneObject("Bare ant")) },
            };
            // The error is announced before Validate runs, since that call is what logs it.
            world.ExpectLog(LogLevel.Error, "Missing ActorPhysical component on Bare ant");
            mapper.Validate();
            Assert.Contains(world.logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Game") && entry.Message.Contains("Fly"));
        }

        /// <summary>
        /// With the correlations set in the test, height 1 of 2 halves both values: scale 1 to 0.5
        /// and alpha 0.8 to 0.4. At x = 6.25 the bug is 0.25 from the cell's edge at 6.5, so the
        /// edge factors are 0.75 for scale and 0.5 for alpha, giving 0.75 and 0.8 * 0.5 = 0.4.
        /// </summary>
        public static IEnumerable<object[]> Shadows() => new[]
        {
            // Where the bug's graphics are in the level's frame: the shadow's scale and alpha. Its cell is (6, 6), a low
            // platform with a low one to the west and a high one to the east.
            new object[] { new Vector3(6f, 0f, 6f), 1f, 0.8f },
            new object[] { new Vector3(6f, 1f, 6f), 0.5f, 0.4f },

            // Nearest the low neighbour nothing drops away; nearest the high one the edge factors join in.
            new object[] { new Vector3(5.75f, 0f, 6f), 1f, 0.8f },
            new object[] { new Vector3(6.25f, 0f, 6f), 0.75f, 0.4f },

            // Over a cell without a platform, or off the grid, it is gone.
            new object[] { new Vector3(6f, 0f, 7f), 0f, 0f },
            new object[] { new Vector3(40f, 0f, 6f), 0f, 0f },
        };

        [Theory]
        [MemberData(nameof(Shadows))]
        public void AShadowLiesOnThePlatformBelowItsOwnerAndShrinksWithHeightAndTowardsADrop(Vector3 bugAt, float scale, float alpha)
        {
            using var world = new TestWorld();
            // The last text row is z = 5 and the first z = 6, so the snail stands at (6, 6)
            // between l at (5, 6) and h at (7, 6), and nothing lies at (6, 7).
            var board = BoardLevel.Start(world, FixtureLevel.Parse("shadow", "board:\nl lSn h\nl l l\nsolution: 6,6,E").Level);
            var bug = board.State.grid.GetCell(6, 6).GetActor()!.GetPhysical()!.TraverseForGraphicsOrdered(1)[0]!;
            var shadow = bug.GetComponentInChildren<Pellgrove.Game.Runtime.Mechanics.Visuals.DecalShadow>()!;
            // The correlations are replaced with plain straight lines, so the expected numbers do
            // not depend on how the shadow is tuned in the game.
            shadow.scaleByAltitude = Correlate(0f, 2f, 1f, 0f);
            shadow.alphaByAltitude = Correlate(0f, 2f, 0.8f, 0f);
            shadow.scaleByEdgeProximity = Correlate(0f, 0.5f, 0.5f, 1f);
            shadow.alphaByEdgeProximity = Correlate(0f, 0.5f, 0f, 1f);
            // The graphics alone are moved, not the actor, so its logical cell stays (6, 6) while
            // the shadow has to follow the visible bug. One frame then lets the shadow update.
            bug.position = board.Root.TransformPoint(bugAt);
            world.Step(BoardLevel.Frame);

            // A shown shadow keeps a height scale of 1 and shrinks in x and z; a hidden one is
            // zero on all three axes.
            Assert.Equal(new Vector3(scale, scale > 0f ? 1f : 0f, scale), shadow.transform.localScale, new VectorComparer());
            if (scale > 0f)
            {
                // The fade is carried by the mesh's vertex colours, so alpha is read from there.
                // Colour and place are left unchecked for a hidden shadow.
                Assert.Equal(alpha, shadow.meshFilter.mesh.colors[0].a, 4);
                // The shadow keeps the bug's x and z but stays at height 0, the top of the low
                // platform, however high the bug is.
                Assert.Equal(board.Root.TransformPoint(new Vector3(bugAt.X, 0f, bugAt.Z)), shadow.transform.position, new VectorComparer());
            }
        }

        /// <summary>
        /// Builds a straight-line mapping between two spans; the output may fall as the input
        /// rises, as in 0 to 2 giving 1 to 0.
        /// </summary>
        private static Pellgrove.Ostrel.Runtime.Data.Core.Correlations.Correlation Correlate(float inFrom, float inTo, float outFrom, float outTo) =>
            new() { input = new Pellgrove.Ostrel.Runtime.Data.Core.Spans.Span(inFrom, inTo), output = new Pellgrove.Ostrel.Runtime.Data.Core.Spans.Span(outFrom, outTo) };

        /// <summary>
        /// Treats vectors closer than 1e-4 as equal, since the scales and transformed positions
        /// carry float rounding.
        /// </summary>
        private sealed class VectorComparer : IEqualityComparer<Vector3>
        {
            public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

            /// <summary>
            /// Vectors that count as equal must share a hash code, and with a tolerance no code
            /// computed from the coordinates could promise that, so it is constant.
            /// </summary>
            public int GetHashCode(Vector3 v) => 0;
        }
    }
}
