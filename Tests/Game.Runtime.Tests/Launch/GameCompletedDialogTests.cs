/*
 * Opens the end dialog in a started game and counts the fanfare's voices during the transition and
 * after it. The count must go from 0 to 1, which pins the sound to the moment the dialog is fully
 * shown.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.UI.Dialogs;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Launch
{
    /// <summary>The congratulations at the end of the journey, in the whole game.</summary>
    [Collection(GameEventsCollection.Name)]
    public class GameCompletedDialogTests
    {
        [Fact]
        public void The_fanfare_plays_once_through_the_screens_shared_sound_when_the_dialog_is_fully_shown()
        {
            using var folders = new RedirectedFolders();
            using var game = GameWorld.Start();
            game.Tap("Decline");
            game.Settle();
            var shared = game.Context.SharedMenuAudio.audioSource;
            // Matches both the clip and the shared menu source, so a fanfare played through a
            // source of the dialog's own would leave the count at 0.
            int Fanfares() => AudioEngine.current.voices.Count(voice => voice.clip == GameAudio.Fanfare && voice.source == shared);

            game.Menus.OpenDialog<GameCompletedDialog>((UiPayload?)null);
            game.World.Step();
            Assert.Equal(Menus.State.DialogTransitionIn, game.Menus.CurrentState);
            Assert.Equal(0, Fanfares());

            game.Settle();
            Assert.IsType<GameCompletedDialog>(game.Menus.CurrentDialog);
            Assert.Equal(1, Fanfares());
        }
    }
}
