/*
 * Gives every text a constant id, grouped by where it is used, and composes the ids of languages
 * and bugs from their codes. GameTexts looks these ids up in the map it builds from the English
 * file, comparing them letter by letter with upper and lower case told apart. The compiler checks
 * the constants' names but not their values, so a wrong value shows only when GameTexts.Get throws
 * BadConfigException. Whoever changes a value must change the key in every language file too:
 * without the English entry the lookup fails, and a translation under an unknown id is logged and
 * left out.
 */
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Game.Content.Texts
{
    /// <summary>
    /// The ids of the texts in <c>Texts/*.json</c>. Code names a text only through these, so a typo is a compile
    /// error and the content tests can check that every id named here exists in every language.
    /// </summary>
    public static class TextIds
    {
        /// <summary>
        /// Labels that screens share. Rate, for one, stands on both the rating dialog and the
        /// dialog of the maker's pages, so a new wording has to suit each place that uses it.
        /// </summary>
        public static class Button
        {
            /// <summary>
            /// Constants are copied into the code that uses them when it is compiled, so after a
            /// changed value any other assembly that names it must be built again.
            /// </summary>
            public const string Play = "button.play";
            public const string Continue = "button.continue";
            public const string Next = "button.next";
            public const string Back = "button.back";
            public const string Close = "button.close";
            public const string Ok = "button.ok";
            public const string Cancel = "button.cancel";
            public const string Yes = "button.yes";
            public const string No = "button.no";
            public const string Undo = "button.undo";
            public const string Restart = "button.restart";
            public const string Hint = "button.hint";
            public const string Skip = "button.skip";
            public const string Settings = "button.settings";
            public const string Share = "button.share";
            public const string Save = "button.save";
            public const string Delete = "button.delete";
            public const string Edit = "button.edit";
            public const string Done = "button.done";
            public const string Accept = "button.accept";
            public const string Decline = "button.decline";
            /// <summary>
            /// Ids of more than one word keep a capital inside, and the file's key must have it as
            /// well: "button.maybelater" would not be found.
            /// </summary>
            public const string MaybeLater = "button.maybeLater";
            public const string GotIt = "button.gotIt";
            public const string ShowHint = "button.showHint";
            public const string Social = "button.social";
            public const string Rate = "button.rate";
        }

        /// <summary>
        /// Mostly headings, not the texts of the title screen, whose tagline is in Home. Rules is
        /// also the label of the title screen's Rules button, so rewording it changes that button
        /// too.
        /// </summary>
        public static class Title
        {
            public const string Settings = "title.settings";
            public const string Language = "title.language";
            public const string Credits = "title.credits";
            public const string Rules = "title.rules";
            public const string Privacy = "title.privacy";
            public const string MyLevels = "title.myLevels";
            public const string LevelCompleted = "title.levelCompleted";
            public const string GameOver = "title.gameOver";
            public const string NewBug = "title.newBug";
            public const string Hints = "title.hints";
            public const string Stuck = "title.stuck";
            public const string Journey = "title.journey";
        }

        /// <summary>The line under the game's name on the title screen.</summary>
        public static class Home
        {
            public const string Tagline = "home.tagline";
        }

        /// <summary>
        /// The texts inside the credits; the heading is a separate id, Title.Credits.
        /// </summary>
        public static class Credits
        {
            public const string MadeBy = "credits.madeBy";
            public const string Sounds = "credits.sounds";
            public const string Fonts = "credits.fonts";
            public const string Thanks = "credits.thanks";
        }

        /// <summary>The small dialogs around the map: rating, the maker's pages, and the two announcements.</summary>
        public static class Rate
        {
            public const string Title = "rate.title";
            public const string Text = "rate.text";
        }

        /// <summary>
        /// The heading and text above the grid of networks. The networks themselves have no ids,
        /// because StoreDialogs writes their names the same in every language.
        /// </summary>
        public static class Social
        {
            public const string Title = "social.title";
            public const string Text = "social.text";
        }

        public static class Bonus
        {
            public const string Title = "bonus.title";
            public const string Text = "bonus.text";
        }

        /// <summary>
        /// Has the prefix "completed.", apart from the "levelCompleted." of the LevelCompleted
        /// group, so the two do not share entries.
        /// </summary>
        public static class Completed
        {
            public const string Title = "completed.title";
            public const string Text = "completed.text";
        }

        public static class Settings
        {
            public const string Music = "settings.music";
            public const string Sound = "settings.sound";
            public const string On = "settings.on";
            public const string Off = "settings.off";
            public const string Graphics = "settings.graphics";
            /// <summary>
            /// The second dot is only part of the name. The files are flat maps, so the key is the
            /// whole "settings.quality.low" and not an object "quality" inside another; a nested
            /// object would be refused when the file is read.
            /// </summary>
            public const string QualityLow = "settings.quality.low";
            public const string QualityMedium = "settings.quality.medium";
            public const string QualityHigh = "settings.quality.high";
            public const string FrameRate = "settings.frameRate";
        }

        /// <summary>The analytics consent dialog.</summary>
        public static class Consent
        {
            public const string Title = "consent.title";
            public const string Body = "consent.body";
        }

        /// <summary>The privacy screen and its links (the policy link also on the consent dialog).</summary>
        public static class Privacy
        {
            public const string Body = "privacy.body";
            public const string OptOut = "privacy.optOut";
            public const string OptedOut = "privacy.optedOut";
            public const string OptOutFailed = "privacy.optOutFailed";
            public const string Policy = "privacy.policy";
            public const string ShareTerms = "privacy.shareTerms";
            public const string ServicesPolicy = "privacy.servicesPolicy";
        }

        /// <summary>
        /// ToastLayer pairs each of these with the ToastIdentifier of the same name. A constant
        /// added here does nothing until it has a row there and an entry in the text files.
        /// </summary>
        public static class Toast
        {
            public const string LinkNewLevel = "toast.linkNewLevel";
            public const string LinkExistingLevel = "toast.linkExistingLevel";
            public const string LinkBad = "toast.linkBad";
            public const string LinkUpdateRequired = "toast.linkUpdateRequired";
            public const string LevelSaved = "toast.levelSaved";
            public const string DiscordNotInstalled = "toast.discordNotInstalled";
            public const string NoHintsLeft = "toast.noHintsLeft";
        }

        /// <summary>The game screen's own texts.</summary>
        public static class Play
        {
            public const string SavedSolution = "play.savedSolution";
        }

        /// <summary>The level-completed screen: its messages and the compliments it takes in turn.</summary>
        public static class LevelCompleted
        {
            public const string EditorUnlocked = "levelCompleted.editorUnlocked";
            public const string BetterSolution = "levelCompleted.betterSolution";
            /// <summary>
            /// The ids count from 1 but the Badges array below from 0, so Badges[0] is
            /// "levelCompleted.badge.1" and Badges[5] is "levelCompleted.badge.6". A further cheer
            /// needs its constant, its place in the array and its text in the language files;
            /// without the place in the array, code that goes through Badges passes it by.
            /// </summary>
            public const string Badge1 = "levelCompleted.badge.1";
            public const string Badge2 = "levelCompleted.badge.2";
            public const string Badge3 = "levelCompleted.badge.3";
            public const string Badge4 = "levelCompleted.badge.4";
            public const string Badge5 = "levelCompleted.badge.5";
            public const string Badge6 = "levelCompleted.badge.6";
            /// <summary>
            /// Numbered and listed in the same way as the badges, in the separate array Messages.
            /// </summary>
            public const string Message1 = "levelCompleted.message.1";
            public const string Message2 = "levelCompleted.message.2";
            public const string Message3 = "levelCompleted.message.3";
            public const string Message4 = "levelCompleted.message.4";
            public const string Message5 = "levelCompleted.message.5";
            public const string Message6 = "levelCompleted.message.6";

            /// <summary>The short cheers on the level's badge.</summary>
            public static readonly string[] Badges = { Badge1, Badge2, Badge3, Badge4, Badge5, Badge6 };

            /// <summary>The sentences under them.</summary>
            public static readonly string[] Messages = { Message1, Message2, Message3, Message4, Message5, Message6 };
        }

        /// <summary>The game-over screen: why the level was lost, and what is said at a bug's loss, in turn.</summary>
        public static class GameOver
        {
            /// <summary>
            /// This reason and the next stand outside Deaths, so code that takes its line from the
            /// array cannot land on them.
            /// </summary>
            public const string OutOfMoves = "gameOver.outOfMoves";
            public const string NothingToMove = "gameOver.nothingToMove";
            public const string Death1 = "gameOver.death.1";
            public const string Death2 = "gameOver.death.2";
            public const string Death3 = "gameOver.death.3";
            public const string Death4 = "gameOver.death.4";
            public const string Death5 = "gameOver.death.5";
            public const string Death6 = "gameOver.death.6";

            /// <summary>
            /// The order here is the order in which an index finds the lines: index 0 gives
            /// "gameOver.death.1", index 5 the sixth. Take the bound from the array's Length, so
            /// that a line can be added without touching its readers. The array is shared by all
            /// its users, so they must only read it.
            /// </summary>
            public static readonly string[] Deaths = { Death1, Death2, Death3, Death4, Death5, Death6 };
        }

        /// <summary>The hint-restart screen's two explanations.</summary>
        public static class HintRestart
        {
            public const string First = "hintRestart.first";
            public const string Subsequent = "hintRestart.subsequent";
        }

        /// <summary>The dialogs that explain hints and point at the hint button.</summary>
        public static class Hints
        {
            public const string Explanation = "hints.explanation";
            public const string Discovery = "hints.discovery";
        }

        /// <summary>Counts: each plural text takes the number as its one argument.</summary>
        public static class Counter
        {
            public const string MovesLeft = "counter.movesLeft";
            public const string MovesMade = "counter.movesMade";
            public const string Moves = "counter.moves";
            /// <summary>
            /// The count of hints, to be told apart from the heading Title.Hints and from the Hints
            /// group, whose ids begin with "hints.".
            /// </summary>
            public const string Hints = "counter.hints";
            public const string HintsEarned = "counter.hintsEarned";
            public const string MoveLimitReached = "counter.moveLimitReached";
            public const string HintNumber = "counter.hintNumber";
            public const string Level = "counter.level";
            public const string Free = "counter.free";
        }

        /// <summary>A language's name, written in the language being shown.</summary>
        public static string LanguageName(LanguageEnum language) => "language." + language;

        /// <summary>
        /// The id is put together when the game runs, so the compiler cannot vouch for it: a bug
        /// without its entry in the English file makes GameTexts.BugName throw. A bug needs two
        /// entries, this one and the explanation.
        /// </summary>
        public static string BugName(BugCode bug) => "bug." + BugKey(bug) + ".name";

        public static string BugExplanation(BugCode bug) => "bug." + BugKey(bug) + ".explanation";

        /// <summary>
        /// Turns the bug's code into the middle part of its ids, so renaming a code changes both
        /// ids and the files must follow. A code written "RedAnt" would become "redAnt" and give
        /// "bug.redAnt.name". LanguageName above does no such lowering and takes the language's
        /// code as it is written.
        /// </summary>
        private static string BugKey(BugCode bug)
        {
            string name = bug.ToString();
            return char.ToLowerInvariant(name[0]) + name.Substring(1);
        }
    }
}
