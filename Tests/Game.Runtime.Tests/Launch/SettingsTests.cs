/*
 * Plays one settings session through the whole game, then starts the game again to see what was
 * kept. The test mutes music and effects, visits the privacy screen and switches the language by
 * tapping named controls, checking menu state, mixer volumes and shown text on the way. Both
 * starts run inside the same redirected folders, so the second can read what the first stored. The
 * selected language outlives a game, which is why it is put back at the end whatever happens.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.UI.Settings;
using Pellgrove.Ostrel.Runtime.Integrations.Privacy;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Launch
{
    /// <summary>The settings in the whole game: the sound switches are kept for the next start, the privacy screen leads back, and a language applies at once.</summary>
    [Collection(GameEventsCollection.Name)]
    public class SettingsTests
    {
        /// <summary>
        /// Both lookups are taken as non-null, so a wrong path or an object without a Text ends the
        /// test with a null reference rather than a failed comparison.
        /// </summary>
        private static string Shown(string path) => SceneObject.Find(path)!.GetComponent<Text>()!.text;

        [Fact]
        public void The_sound_switches_are_kept_the_privacy_screen_leads_back_and_a_new_language_shows_at_once()
        {
            using var folders = new RedirectedFolders();
            try
            {
                using (var game = GameWorld.Start())
                {
                    game.Tap("Decline");
                    game.Settle();
                    game.Tap("Settings");
                    game.Settle();
                    var settings = Assert.IsType<SettingsMenu>(game.Menus.CurrentMenu());
                    var audio = game.Context.AudioManager;
                    Assert.True(audio.IsMusicEnabled() && audio.AreEffectsEnabled());

                    // The music fades out; the sound effects stop at once. Each icon changes at once.
                    var musicBus = audio.globalMixer.FindMatchingGroups("Music")[0];
                    var effectsBus = audio.globalMixer.FindMatchingGroups("Effects")[0];
                    game.Tap("Music");
                    Assert.False(audio.IsMusicEnabled());
                    Assert.Equal(settings.audioOffColor, settings.musicIcon!.color);
                    game.World.StepFrames(6);
                    // Six frames in, the bus must be strictly between full volume and silence,
                    // which proves a fade; thirty frames later it must sit exactly at silence.
                    Assert.InRange(musicBus.volumeDecibels, AudioMixer.SilentDecibels + 1f, -1f);
                    game.World.StepFrames(30);
                    Assert.Equal(AudioMixer.SilentDecibels, musicBus.volumeDecibels);

                    game.Tap("Sound");
                    Assert.False(audio.AreEffectsEnabled());
                    Assert.Equal(settings.audioOffColor, settings.effectsIcon!.color);
                    // No frame is stepped between the tap and this check, so a fade on the effects
                    // would fail here.
                    Assert.Equal(AudioMixer.SilentDecibels, effectsBus.volumeDecibels);

                    // The privacy screen leads back to the settings.
                    game.Tap("Privacy");
                    game.Settle();
                    Assert.IsType<PrivacyMenu>(game.Menus.CurrentMenu());
                    game.Tap("Back");
                    game.Settle();
                    // The same instance must come back, not merely another settings menu.
                    Assert.Same(settings, game.Menus.CurrentMenu());

                    game.Tap("Language");
                    game.Settle();
                    Assert.Equal("Language", Shown("Menus/Language/Top/Heading"));
                    game.Tap("de");
                    // A single step is all the heading gets to change, so text refreshed only on
                    // reopening the menu would fail.
                    game.World.Step();
                    Assert.Equal("Sprache", Shown("Menus/Language/Top/Heading"));
                    Assert.Equal(Language.De, LanguageSetting.Current());
                }

                using (var again = GameWorld.Start())
                {
                    Assert.False(again.Context.AudioManager.IsMusicEnabled());
                    Assert.False(again.Context.AudioManager.AreEffectsEnabled());
                    Assert.Equal("de", OstrelPrefs.GetString(OstrelPrefs.KeyLanguage, string.Empty));
                }
            }
            finally
            {
                // Runs after a failed assertion too: the headings and buttons here are found by
                // their English wording, and German left selected would break later tests.
                LanguageSetting.ChangeSelectedLanguage(Language.En);
            }
        }
    }
}
