/*
 * Plays small levels to their end and checks what the completion screen shows, records and offers,
 * and what leaving it does. Most tests take the same path: a world, a ScreenedLevel in it,
 * StepUntilReady, the solving moves, and then the LevelCompletedMenu that those moves bring up.
 * Progress that has to exist beforehand is put in through the before callback. One test opens the
 * menu directly instead, to hand it moves that leave the level unsolved.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>
    /// The level-completed screen: the one message it shows (the editor unlocked, hints earned, or a compliment), the
    /// level's number, what is recorded and counted, and the offer to keep a shorter solution of the player's own level.
    /// </summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class CompletionTests
    {
        /// <summary>
        /// The rows pair each level with a first and a repeated completion, because a repeat falls
        /// back to the compliment and sends nothing. The received level gets the compliment even
        /// the first time.
        /// </summary>
        [Theory]
        // level | solved before | the editor reachable | number shown | message | analytics sent
        [InlineData("3", false, true, "3", "compliment", "levelCompleted levelId=3")]
        [InlineData("3", true, true, "3", "compliment", "")]
        [InlineData("12", false, true, "12", "editor unlocked", "levelCompleted levelId=12")]
        [InlineData("12", false, false, "12", "compliment", "levelCompleted levelId=12")]
        [InlineData("12", true, true, "12", "compliment", "")]
        [InlineData("b1", false, true, "", "hints earned", "levelCompleted levelId=b1")]
        [InlineData("b1", true, true, "", "compliment", "")]
        [InlineData("received", false, true, "", "compliment", "")]
        public void TheScreenShowsOneMessageByWhatTheCompletionDid(string level, bool solvedBefore, bool editorReachable, string number, string message, string analytics)
        {
            using var world = new TestWorld();
            // Installed before the level is created, so that whatever the play sends is in the
            // recorded list when the analytics are checked.
            var services = RecordingServices.Install();
            var gp = level == "received" ? ScreenedLevel.Received(ScreenedLevel.Tour) : ScreenedLevel.BuiltIn(level, ScreenedLevel.Tour);
            // The callback records an earlier completion, which turns the one played below into a
            // repeat. It reads the configuration from the current GameContext, so it can run only
            // once that context exists.
            using var screened = new ScreenedLevel(world, gp, before: progress =>
            {
                if (solvedBefore)
                {
                    progress.HandleLevelCompleted(gp.DecodedLevel, GameContext().cfg);
                }
            });
            // Set before the moves, since the last of them brings up the screen. On a first
            // completion of level 12 it decides the message: "editor unlocked" when true,
            // "compliment" when false.
            screened.Menus.GetComponentInChildren<LevelCompletedMenu>(true)!.editorReachable = editorReachable;
            // Taken before the moves, so that the comparison further down measures only what this
            // completion adds.
            int hintsBefore = screened.Progress.HintCount();
            screened.StepUntilReady();
            screened.Move(5, 7, Direction.North);
            screened.Move(8, 7, Direction.South);
            var completed = screened.Screen<LevelCompletedMenu>();

            Assert.Equal(number, completed.levelNumberText.text);
            // The chain stops at the first active message and would hide a second one; the count
            // below it makes sure that exactly one is active.
            string shown = completed.levelEditorUnlocked.activeSelf ? "editor unlocked"
                : completed.hintEarned.activeSelf ? "hints earned"
                : completed.messageAreaCompliment.sceneObject.activeSelf ? "compliment" : "nothing";
            Assert.Equal(message, shown);
            Assert.Equal(1, new[] { completed.levelEditorUnlocked.activeSelf, completed.hintEarned.activeSelf, completed.messageAreaCompliment.sceneObject.activeSelf }.Count(s => s));
            bool earned = message == "hints earned";
            // Three hints are added with the "hints earned" message and none with the others, so a
            // player with 3 would have 6 afterwards.
            Assert.Equal(hintsBefore + (earned ? 3 : 0), screened.Progress.HintCount());
            Assert.Equal(earned, screened.Context.hintCounter.InSequence);
            if (earned)
            {
                Assert.Equal("3", completed.numberOfHintsText.text);
            }

            // The matching records are joined into one text, so an empty expectation demands that
            // none was sent, and a completion sent twice fails as well.
            Assert.Equal(analytics, string.Join(";", services.recorded.Where(r => r.StartsWith("levelCompleted"))));
            Assert.False(completed.betterSolutionPanel.activeSelf);
            // A received level must not be entered among the dev levels, while the others must be,
            // whether this was their first completion or a repeat.
            Assert.Equal(level != "received", screened.Progress.IsDevLevelCompleted(level));
        }

        /// <summary>
        /// Both conditions are needed: one move on the own level is offered, three moves on it are
        /// not, and the same single move on a received level is not either.
        /// </summary>
        [Theory]
        // whose level | moves played | the panel shown
        [InlineData(true, "5,5,N", true)]
        [InlineData(true, "5,5,E 6,5,N 6,6,W", false)]
        [InlineData(false, "5,5,N", false)]
        public void OnlyTheOwnLevelSolvedInFewerMovesOffersToKeepTheShorterSolution(bool own, string moves, bool offered)
        {
            using var world = new TestWorld();
            var gp = own ? ScreenedLevel.Own(ScreenedLevel.Roundabout) : ScreenedLevel.Received(ScreenedLevel.Roundabout);
            using var screened = new ScreenedLevel(world, gp);
            screened.StepUntilReady();
            screened.Moves(ScreenedLevel.ParseMoves(moves));
            var completed = screened.Screen<LevelCompletedMenu>();
            Assert.Equal(offered, completed.betterSolutionPanel.activeSelf);
            Assert.Equal(offered, completed.BetterDefinition is not null);
            if (offered)
            {
                // The text's argument is the length of the shorter solution, a single move for
                // "5,5,N".
                Assert.Equal(1, completed.betterSolutionMovesText.Args![0]);
                Assert.True(completed.saveButton.interactable);
            }
        }

        [Fact]
        public void FewerMovesThatDoNotSolveTheLevelAreNeverOfferedForKeeping()
        {
            using var world = new TestWorld();
            var gp = ScreenedLevel.Own(ScreenedLevel.Roundabout);
            using var screened = new ScreenedLevel(world, gp);
            screened.StepUntilReady();
            var metadata = new Runtime.State.CompletedLevelMetadata(new Ostrel.Runtime.Persistence.Dirty(), false, Runtime.State.LevelFeatures.None());
            // "5,5,E" is the first of the three moves that solve this level in the test above.
            // Alone it is as short as the solution that was offered there, but it leaves the level
            // unsolved, so the length cannot be the only test.
            screened.Menus.OpenMenu<LevelCompletedMenu>(new LevelCompletedMenuPayload(gp, metadata, ScreenedLevel.ParseMoves("5,5,E")));
            var completed = screened.Screen<LevelCompletedMenu>();

            Assert.False(completed.betterSolutionPanel.activeSelf);
            Assert.Null(completed.BetterDefinition);
            Assert.True(completed.messageAreaCompliment.sceneObject.activeSelf);
        }

        [Fact]
        public void SavingTheShorterSolutionStoresItOnceSaysSoAndKeepsTheLevelsState()
        {
            using var world = new TestWorld();
            // The same UserLevel object is added to the progress and played, so the effect of
            // saving can be read from it directly and then compared with the stored record.
            var own = UserLevel.New(UserLevelOrigin.Me, ScreenedLevel.Code(ScreenedLevel.Roundabout));
            using var screened = new ScreenedLevel(world, ScreenedLevel.Of(own, Runtime.Mechanics.Levels.GameInitiator.Menu), before: progress => progress.AddUserLevel(own));
            screened.StepUntilReady();
            screened.Move(5, 5, Direction.North);
            var completed = screened.Screen<LevelCompletedMenu>();

            completed.SaveNewSolutionClicked();
            // The button is off right after the press, which keeps a second press from storing the
            // solution again.
            Assert.False(completed.saveButton.interactable);
            // The solution is read back out of the level's code, so this covers its encoding too.
            Assert.Equal(new[] { new MoveDef(5, 5, Direction.North) }, LevelCodec.DecodeLevel(own.LevelString).solution);
            Assert.Equal(UserLevelState.Completed, own.State);
            screened.Step();
            Assert.Equal(GameTexts.Get(TextIds.Toast.LevelSaved), screened.Context.toasts.toast.text!.Asset);

            // Single also fails if saving had added a second level instead of changing the one
            // already there.
            var saved = screened.SavedRecord().myLevels.levels.Single();
            Assert.Equal(own.LevelString, saved.LevelString);
        }

        [Fact]
        public void LeavingTheCompletionScreenEndsTheLevelWhichTheGameScreenKeptForIt()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            // Held for two comparisons: the level must be the same object while the completion
            // screen is open, and gone after OK.
            var solved = screened.Manager;
            screened.Move(5, 7, Direction.North);
            screened.Move(8, 7, Direction.South);
            var completed = screened.Screen<LevelCompletedMenu>();
            Assert.Same(solved, screened.Manager);

            // A scene without the title or the map to go back to plays the level again, afresh, on OK.
            completed.OkClicked();
            screened.StepUntilReady();
            // The variable still refers to the old manager after its level has ended, so a null
            // check would say nothing; Alive asks about the engine object itself.
            Assert.False(EngineObject.Alive(solved));
            Assert.True(EngineObject.Alive(screened.Manager));
            Assert.False(screened.Manager.HasPerformedMove());
            Assert.IsType<GameMenu>(screened.Menus.CurrentMenu());
        }

        private static Runtime.Global.GameContext GameContext() => Runtime.Global.GameContext.Get();
    }
}
