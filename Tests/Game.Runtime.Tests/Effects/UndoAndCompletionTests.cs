/*
 * Checks what a board shows after an undo and after a turn result, by looking at the objects
 * spawned under the manager's Volatiles. BoardLevel plays the moves on a board parsed from text,
 * and GameUndos puts a shake and a flash into the configuration first, so that the undo has
 * something to start. Spawned effects are recognised by their template's name plus "(Clone)".
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Audio.Level;
using Pellgrove.Game.Content.Effects;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Effects
{
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class UndoAndCompletionTests
    {
        private static readonly string Wisps = BoardEffects.Undo.name + "(Clone)";

        [Fact]
        public void AnUndoLeavesWispsOnlyWhereTheUndoneTurnsPiecesLeftAnEmptyPlatformAndNudgesFlashesAndSoundsOnce()
        {
            using var world = new TestWorld();

            // The stag beetle shoves the snail on twice; taken back once, the snail returns to where the beetle goes from.
            var board = BoardLevel.Start(world, BoardText.Parse("lSb lSn l l l").Level);
            // Comes after BoardLevel.Start and before the undo, since it changes the configuration
            // of the current GameContext.
            var undos = GameUndos();
            // Five cells in one row start at x = 5, z = 7, so the beetle stands at 5 and the snail
            // at 6. After two moves they stand at 7 and 8. The undo puts them back at 6 and 7:
            // cell 7 is taken again by the snail, and 8 alone is left empty.
            board.Play(BoardLevel.Move(5, 7, Direction.East));
            board.Play(BoardLevel.Move(6, 7, Direction.East));
            board.Settle();

            board.Manager.Undo();
            var marks = Children(board).Where(c => c.name == Wisps).ToList();
            Assert.Equal(new[] { new Vector3(8f, 0f, 7f) }, marks.Select(m => m.localPosition));
            Assert.Equal(Loopable.State.Active, undos.shake.CurrentState);
            Assert.Equal(Loopable.State.Active, undos.flash.CurrentState);
            Assert.Equal(1, AudioEngine.current.voices.Count(v => v.clip == LevelSounds.Undo));

            // Once the effects have had time to run out, shake and flash must be back at rest,
            // leaving no offset or weight behind.
            board.Settle(1.5f);
            Assert.DoesNotContain(Children(board), c => c.name == Wisps);
            Assert.Equal(Vector3.Zero, undos.shake.transform.localPosition);
            Assert.Equal(0f, undos.flash.volume.weight);
        }

        [Theory]
        [InlineData(TurnResult.LevelCompleted, 1)]
        [InlineData(TurnResult.DeadlyFall, 0)]
        [InlineData(TurnResult.LevelOngoing, 0)]
        public void OnlyACompletedLevelIsCelebratedAndTheCelebrationStandsAtTheWorldsOrigin(TurnResult result, int celebrations)
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, BoardText.Parse("lSn l*").Level);
            // The event is raised directly without playing a move, so the result alone decides
            // whether something is spawned.
            GameEvents.TurnDone(result);

            var spawned = Children(board).Where(c => c.name == Celebration.Name + "(Clone)").ToList();
            Assert.Equal(celebrations, spawned.Count);
            Assert.All(spawned, c => Assert.Equal(Vector3.Zero, c.position, new VectorComparer(1e-5f)));
        }

        /// <summary>
        /// The list is a snapshot, so later spawns or removals need a new call.
        /// </summary>
        private static List<Transform> Children(BoardLevel board) => board.Manager.Volatiles.Cast<Transform>().ToList();

        // The game scene's nudge and flash, on objects of their own, for a board shown without the game around it.
        private static (Ostrel.Runtime.Animation.Simple.TranslationAnimation shake, Ostrel.Runtime.Animation.Simple.VolumeWeightAnimation flash) GameUndos()
        {
            var cfg = Runtime.Global.GameContext.Get().Cfg;
            var shake = UndoLook.CameraShake(new SceneObject("Camera Shake"));
            var flash = UndoLook.Flash(new SceneObject("Undo Flash"));
            cfg.undos.cameraShakeAnimation = shake;
            cfg.undos.postProcessingAnimation = flash;
            return (shake, flash);
        }
    }
}
