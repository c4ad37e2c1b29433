/*
 * Drives a toast layer built on a bare canvas, frame by frame inside a TestWorld, and checks what
 * its one toast object shows. The scene tests share one path: create the world, build the layer
 * with Layer, raise MenuEvents.LoadingDone once toasts may show, queue identifiers and step,
 * because a queued toast reaches the screen only on a step. The remaining tests need no world and
 * check how a link status is turned into its toast.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Screens;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Runtime.Links;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>
    /// The toast layer: nothing shows before loading is done, of the toasts queued since the last frame only the newest
    /// shows, and a new one replaces one on screen at once.
    /// </summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class ToastTests
    {
        [Fact]
        public void ToastsQueuedBeforeLoadingIsDoneWaitAndOnlyTheNewestShows()
        {
            using var world = new TestWorld();
            var toasts = Layer();
            toasts.Enqueue(ToastIdentifier.LinkNewLevel);
            toasts.Enqueue(ToastIdentifier.LinkBad);
            world.StepFrames(10);
            // LoadingDone has not been raised, so ten frames leave the panel inactive. The queue
            // has to outlive that wait, since the first step after loading shows LinkBad, the
            // later of the two.
            Assert.False(toasts.toast.sceneObject.activeSelf);

            MenuEvents.LoadingDone();
            world.Step();
            Assert.True(toasts.toast.sceneObject.activeSelf);
            Assert.Equal(GameTexts.Get(TextIds.Toast.LinkBad), toasts.toast.text!.Asset);

            // Shown, kept for its time, gone; the panel is put away.
            world.StepFrames(60 * 5);
            // The 300 frames must cover the way in, the time on screen and the way out together,
            // so a much longer display time would fail here.
            Assert.Equal(Toast.State.Idle, toasts.toast.state);
            Assert.False(toasts.toast.sceneObject.activeSelf);
        }

        [Fact]
        public void ANewToastReplacesTheOneOnScreenAtOnceWithoutItsWayOut()
        {
            using var world = new TestWorld();
            var toasts = Layer();
            MenuEvents.LoadingDone();
            toasts.Enqueue(ToastIdentifier.LevelSaved);
            world.StepFrames(60);
            // Sixty frames complete the way in, so the replacement below starts from a settled
            // toast.
            Assert.Equal(Toast.State.Displayed, toasts.toast.state);

            toasts.Enqueue(ToastIdentifier.NoHintsLeft);
            world.Step();
            // AnimatingIn after a single step shows that the old toast's way out was skipped. Text
            // and colour must both already belong to the new one.
            Assert.Equal(Toast.State.AnimatingIn, toasts.toast.state);
            Assert.Equal(GameTexts.Get(TextIds.Toast.NoHintsLeft), toasts.toast.text!.Asset);
            Assert.Equal(toasts.GetConfigFor(ToastIdentifier.NoHintsLeft).backgroundColor, toasts.toast.backgroundImage!.color);
        }

        [Fact]
        public void AToastTheSceneHasNoLookForIsReportedOnceAndTheLayerGoesOn()
        {
            using var world = new TestWorld();
            var toasts = Layer();
            // Only the look for LevelSaved is taken away, so LinkBad can still show at the end.
            toasts.configurations = System.Array.FindAll(toasts.configurations, c => c.identifier != ToastIdentifier.LevelSaved);
            MenuEvents.LoadingDone();
            // One expected log stands against two enqueues: the second LevelSaved has to pass
            // silently.
            world.ExpectLog(LogLevel.Error, "There is no toast configured for LevelSaved");
            toasts.Enqueue(ToastIdentifier.LevelSaved);
            world.Step();
            toasts.Enqueue(ToastIdentifier.LevelSaved);
            world.Step();
            Assert.False(toasts.toast.sceneObject.activeSelf);
            // A direct lookup still throws. It is the layer's own step that turns a missing look
            // into a log and carries on.
            Assert.Throws<UnrecognizedValueException>(() => toasts.GetConfigFor(ToastIdentifier.LevelSaved));

            toasts.Enqueue(ToastIdentifier.LinkBad);
            world.Step();
            Assert.True(toasts.toast.sceneObject.activeSelf);
        }

        [Theory]
        [InlineData(LinkStatus.NewLevel, ToastIdentifier.LinkNewLevel)]
        [InlineData(LinkStatus.ExistingLevel, ToastIdentifier.LinkExistingLevel)]
        [InlineData(LinkStatus.BadLink, ToastIdentifier.LinkBad)]
        [InlineData(LinkStatus.UpdateRequired, ToastIdentifier.LinkUpdateRequired)]
        public void EachLinkStatusHasItsToastOneLower(LinkStatus status, ToastIdentifier expected)
        {
            Assert.Equal(expected, status.ToToastIdentifier());
            // The two enums run in parallel, one apart, so a member inserted or moved in only one
            // of them shifts the pairs and fails here.
            Assert.Equal((int)status - 1, (int)expected);
        }

        [Fact]
        public void NoLinkHasNoToast()
        {
            var error = Assert.Throws<UnrecognizedValueException>(() => LinkStatus.None.ToToastIdentifier());
            Assert.Equal("Encountered unexpected LinkStatus: None", error.Message);
        }

        private static Toasts Layer()
        {
            var canvas = new SceneObject("Canvas");
            var rect = canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            return ToastLayer.Build(rect);
        }
    }
}
