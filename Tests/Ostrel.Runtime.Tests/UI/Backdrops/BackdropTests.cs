/*
 * Checks that a dialog's optional backdrop follows the dialog as it opens and closes. The image
 * and volume tests attach a backdrop to the harness's dialog, open it through the menus and
 * advance the world by single steps. Opening switches the target on at zero strength, the next
 * step brings it to full, and the step after closing takes it back to zero and switches it off.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Tests.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Backdrops;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Backdrops
{
    /// <summary>
    /// xUnit does not run classes of the same collection in parallel with one another.
    /// </summary>
    [Collection(MenuEventsCollection.Name)]
    public class BackdropTests
    {
        [Fact]
        public void An_image_backdrop_fades_in_with_the_dialog_and_is_switched_off_once_it_has_gone()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            // The alpha of 0.6 makes the fade's target differ from plain opaque, so the authored
            // alpha has to be respected.
            var tint = new Color(0.1f, 0.2f, 0.3f, 0.6f);
            var imageObject = new SceneObject("Backdrop image");
            imageObject.SetActive(false);
            var backdrop = h.firstDialog.sceneObject.AddComponent<ImageBackdrop>();
            backdrop.backdropImage = imageObject.AddComponent<Image>();
            backdrop.color = tint;
            h.firstDialog.optionalBackdrop = backdrop;
            world.Step();

            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            // The object must be active before the fade starts, and at alpha 0 so that it does not
            // flash at full strength.
            Assert.True(imageObject.activeSelf);
            Assert.Equal(tint.WithAlpha(0f), backdrop.backdropImage.color);
            world.Step();
            Assert.Equal(tint, backdrop.backdropImage.color);

            h.firstDialog.Close();
            // Close itself changes nothing visible yet; the fade out happens in the next step.
            Assert.Equal(tint, backdrop.backdropImage.color);
            world.Step();
            Assert.Equal(0f, backdrop.backdropImage.color.a);
            Assert.False(imageObject.activeSelf);
        }

        [Fact]
        public void A_volume_backdrop_weighs_in_with_the_dialog_and_ends_disabled_at_zero()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var volume = new SceneObject("Blur").AddComponent<PostProcessVolume>();
            volume.enabled = false;
            var backdrop = h.firstDialog.sceneObject.AddComponent<VolumeBackdrop>();
            backdrop.volume = volume;
            h.firstDialog.optionalBackdrop = backdrop;
            world.Step();

            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            Assert.True(volume.enabled);
            Assert.Equal(0f, volume.weight);
            world.Step();
            Assert.Equal(1f, volume.weight);

            h.firstDialog.Close();
            world.Step();
            // Being disabled is not enough: the weight must also end at 0.
            Assert.False(volume.enabled);
            Assert.Equal(0f, volume.weight);
        }

        [Fact]
        public void A_dialog_without_a_backdrop_uses_the_shared_one_that_does_nothing()
        {
            using var world = new TestWorld();
            var dialog = new SceneObject("Plain").AddComponent<Dialog>();
            // Compared by reference, since dialogs without a backdrop share one instance.
            Assert.Same(NoBackdrop.Instance, dialog.GetBackdrop());
        }
    }
}
