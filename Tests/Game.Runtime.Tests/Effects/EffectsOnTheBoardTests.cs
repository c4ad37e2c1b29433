/*
 * Plays whole moves on a real board, frame by frame, and checks which animations, sounds,
 * particles and screen ripples they set off. Most of these last only for part of a turn, so the
 * tests look at the board in the condition they pass to StepUntil and gather what they see in
 * flags and sets, which they check once the turn is idle again. Play does this for a single move
 * and also collects the clips heard. The tests share one collection, so xUnit does not run them in
 * parallel with each other or with other tests in it.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Audio.Level;
using Pellgrove.Game.Content.Effects;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Effects
{
    /// <summary>Levels played on the board with the game's own effects: what each kind of move sets going, and when.</summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class EffectsOnTheBoardTests
    {
        [Fact]
        public void WallsGiveWayOrFallAsTheBugReachesThemAndEachMoveIsHeardOnTheLevelsSources()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, FixtureLevel.Named("walls").Level);
            var grid = board.State.grid;
            // The walls are looked up before the moves, so the references stay at hand while the
            // walls are being squeezed or knocked down.
            var squeezed = grid.GetCell(5, 7).GetWallInDirection(Direction.East).GetPhysical()!;
            var demolished = grid.GetCell(5, 6).GetWallInDirection(Direction.East).GetPhysical()!;
            // The starting state is checked too, as otherwise an animation that was already
            // running would pass for one set off by the move.
            Assert.All(squeezed.squeezeAnimation.loopables, a => Assert.Equal(Loopable.State.Inactive, a.CurrentState));

            bool squeezing = false;
            // The flag is set with an or, so it stays true after the animation has ended.
            var heard = Play(board, BoardLevel.Move(5, 7, Direction.East), () => squeezing |= Running(squeezed.squeezeAnimation));
            Assert.True(squeezing, "the wall never gave way");
            Assert.Contains(LevelSounds.Move(BugCode.Spider), heard);
            Assert.Contains(LevelSounds.Squeeze, heard);

            bool broken = false;
            bool falling = false;
            heard = Play(board, BoardLevel.Move(5, 6, Direction.East), () =>
            {
                // Instances carry the template's name with "(Clone)" added. The chips are looked
                // for in each frame, since they may be gone before the turn is over.
                broken |= Spawned(board).Contains(BoardEffects.WallBroken.name + "(Clone)");
                falling |= Running(demolished.demolishAnimation);
            });
            Assert.True(falling, "the wall never fell");
            Assert.Contains(LevelSounds.Demolish, heard);
            Assert.True(broken, "no stone chips where the wall fell");
        }

        [Fact]
        public void ATrampolineSpringsAsTheBounceLeavesItAndTheStarsRippleTheScreenTheLastOnesHarder()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, FixtureLevel.Named("trampolines").Level);
            var shockwave = AddShockwave();
            var trampoline = board.State.grid.GetCell(6, 7).GetTrampoline()!.GetPhysical() as Runtime.Mechanics.Physicals.TrampolinePlatformPhysical;
            // Created before the first move and asked to look in each frame, so that it records
            // the ripples in the order they start.
            var ripples = new RippleWatch(shockwave);

            bool sprung = false;
            // The level's own solution is played in full, because the last, stronger ripple comes
            // only with the last star.
            foreach (var move in FixtureLevel.Named("trampolines").Level.solution)
            {
                Play(board, move, () =>
                {
                    ripples.Look();
                    sprung |= Running(trampoline!.loopables);
                });
            }

            Assert.True(sprung, "the trampoline never sprang");
            Assert.Equal(new[] { "Star ripple", "Star ripple", "Last star ripple" }, ripples.Started);
            // The ripple may outlast the turn, so it gets time to fade before the full-screen pass
            // is checked to be switched off again.
            board.Settle(2f);
            Assert.False(shockwave.Live);
            Assert.False(shockwave.pass.enabled);
        }

        [Fact]
        public void AStunnedEnemyWearsItsStarsWhileTheTurnPlaysThenTheyFadeAndGo()
        {
            using var world = new TestWorld();
            var text = BoardText.Parse("h@SnE lScW l");
            var board = BoardLevel.Start(world, text.Level);
            Assert.True(board.Manager.Move(board.State.grid.GetCell(6, 7).GetActor()!, Direction.East));
            StunnedIndicator? stars = null;
            // The indicator appears only some way into the turn, so the board is stepped until one
            // is found, and the reference is kept for the checks after it.
            board.StepUntil(() => (stars = board.Manager.Volatiles.sceneObject.GetComponentInChildren<StunnedIndicator>()) is not null);
            Assert.False(stars!.TurnDone);
            Assert.All(stars.Trails, trail => Assert.True(trail.startColor.a > 0.5f));

            board.StepUntil(() => board.Manager.levelMovement.CurrentTurnState == LevelMovement.TurnState.Idle);
            Assert.True(stars.TurnDone);
            // The stars begin to fade when the turn is done. Thirty frames later they are
            // transparent but may still exist; the settling below gives them time to be removed.
            world.StepFrames(30, BoardLevel.Frame);
            Assert.All(stars.Trails, trail => Assert.Equal(0f, trail.startColor.a, 3));
            board.Settle(1f);
            // The C# reference outlives the engine object, so a null check would not tell whether
            // the stars were removed.
            Assert.False(EngineObject.Alive(stars));
        }

        [Fact]
        public void AnEnemysStrikePlaysOnItAndJoltsItsVictimWithSparksBetweenThem()
        {
            using var world = new TestWorld();
            // The snail starts two cells east of the scorpion and walks west, which brings it next
            // to the scorpion and within its reach.
            var board = BoardLevel.Start(world, BoardText.Parse("lSc l l@SnW").Level);
            var scorpion = board.State.grid.GetCell(6, 7).GetActor()!.GetPhysical()!.GetComponentInChildren<Animator>()!;
            var snail = board.State.grid.GetCell(8, 7).GetActor()!.GetPhysical()!.GetComponentInChildren<Animator>()!;
            var states = new HashSet<string>();
            Assert.True(board.Manager.Move(board.State.grid.GetCell(8, 7).GetActor()!, Direction.West));
            board.StepUntil(() =>
            {
                // Attack and hit may play at different moments, so the states of both animators
                // are gathered over the whole turn.
                states.Add(scorpion.GetCurrentStateName());
                states.Add(snail.GetCurrentStateName());
                return board.Manager.levelMovement.CurrentTurnState == LevelMovement.TurnState.Idle;
            });

            Assert.Contains("Scorpion attack", states);
            Assert.Contains("Snail hit", states);
            Assert.Contains(Spawned(board), name => name == BoardEffects.Strike.name + "(Clone)");
        }

        /// <summary>
        /// Builds the effect by hand. The holder stays inactive until the pass, material, camera
        /// and configurations are set, so the component does not come to life with empty
        /// references. The pass and the effect must share one material, and the effect is entered
        /// in the game context, where the board's effects can reach it.
        /// </summary>
        private static ShockwaveEffect AddShockwave()
        {
            var holder = new SceneObject("Shockwave");
            holder.SetActive(false);
            var cameraObject = new SceneObject("Camera");
            var material = new Material(ShockwaveLooks.ShaderName, "Shockwave");
            var shockwave = holder.AddComponent<ShockwaveEffect>();
            shockwave.pass = holder.AddComponent<FullScreenPass>();
            shockwave.pass.material = material;
            shockwave.material = material;
            shockwave.mainCamera = cameraObject.AddComponent<Camera>();
            shockwave.configurations = ShockwaveLooks.Both();
            holder.SetActive(true);
            GameContext.Get().shockwaveEffect = shockwave;
            return shockwave;
        }

        /// <summary>Plays a move to its end, looking at every frame; the clips heard on the level's sources meanwhile.</summary>
        private static HashSet<AudioClip> Play(BoardLevel board, MoveDef move, System.Action everyFrame)
        {
            var heard = new HashSet<AudioClip>();
            var sources = board.Manager.levelFx.audioSources;
            // A refused move would leave the turn idle and end the loop below at once, so
            // acceptance is asserted first.
            Assert.True(board.Manager.Move(board.State.grid.GetCell(move.x, move.z).GetActor()!, move.direction));
            board.StepUntil(() =>
            {
                everyFrame();
                // Only voices on the level's own sources count, which keeps music and interface
                // sounds out of the result. Clips go into a set, so one that sounds over many
                // frames is counted once.
                foreach (var voice in AudioEngine.current.voices.Where(v => System.Array.IndexOf(sources, v.source) >= 0))
                {
                    heard.Add(voice.clip);
                }

                return board.Manager.levelMovement.CurrentTurnState == LevelMovement.TurnState.Idle;
            });
            return heard;
        }

        /// <summary>
        /// One active animation is enough, as the members of a group need not start or end
        /// together.
        /// </summary>
        private static bool Running(Loopables animations) => animations.loopables.Any(a => a.CurrentState == Loopable.State.Active);

        /// <summary>
        /// Reads the names lazily from the direct children of the parent for short-lived objects,
        /// so each call reflects the frame in which it is enumerated.
        /// </summary>
        private static IEnumerable<string> Spawned(BoardLevel board)
        {
            foreach (Transform child in board.Manager.Volatiles)
            {
                yield return child.name;
            }
        }
    }
}
