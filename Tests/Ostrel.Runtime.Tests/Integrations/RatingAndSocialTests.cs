/*
 * Exercises the parts of the External component that send the player out of the game: rating,
 * social pages and screenshot sharing. Make builds one configured component for every test.
 * Leaving and returning are played by pausing and unpausing the application, which is what
 * releases a waiting callback. Sharing is judged by its traces, namely the files in the pictures
 * folder and the text on the clipboard.
 */
using System.IO;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Integrations.Links;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Integrations
{
    /// <summary>Rating and the maker's pages, whose callbacks wait for the game's return, and the screenshot shared from the cache.</summary>
    public sealed class RatingAndSocialTests
    {
        private static External Make(TestWorld world)
        {
            var holder = new SceneObject("External");
            // Kept inactive while the fields are filled, so the component first becomes active
            // with its complete settings.
            holder.SetActive(false);
            var external = holder.AddComponent<External>();
            external.androidId = " com.pellgrove.wispen ";
            external.gameName = "  Wispen   Garden ";
            // The tests rely on two of the links in each row: the third argument is tried when the
            // app is installed, and the last is the page for the browser. YouTube, TikTok and
            // Discord repeat one web address throughout, so for them the installed app makes no
            // difference to what opens.
            external.socialMedia = new[]
            {
                new SocialMediaData("Facebook", "com.facebook.katana", "fb://page/1", "fb://page/?id=1", "https://www.facebook.com/maker"),
                new SocialMediaData("Instagram", "com.instagram.android", "instagram://user?username=maker", "instagram://user", "https://www.instagram.com/maker/"),
                new SocialMediaData("X", "com.twitter.android", "twitter://user?user_id=1", "twitter://user?id=1", "https://x.com/maker"),
                new SocialMediaData("YouTube", "com.google.android.youtube", "https://www.youtube.com/@maker", "https://www.youtube.com/@maker", "https://www.youtube.com/@maker"),
                new SocialMediaData("TikTok", "com.zhiliaoapp.musically", "https://www.tiktok.com/@maker", "https://www.tiktok.com/@maker", "https://www.tiktok.com/@maker"),
                new SocialMediaData("Discord", "com.discord", "https://discord.gg/maker", "https://discord.gg/maker", "https://discord.gg/maker"),
            };
            holder.SetActive(true);
            return external;
        }

        [Fact]
        public void A_rating_opens_the_store_page_and_its_callback_runs_once_when_the_game_is_back()
        {
            using var world = new TestWorld();
            var opened = world.CaptureOpenedUrls();
            var external = Make(world);
            int rated = 0;

            external.Rate(() => rated++);
            Assert.Equal(new[] { "https://play.google.com/store/apps/details?id=com.pellgrove.wispen" }, opened);
            // Pausing stands for leaving and must not run the callback; unpausing stands for
            // coming back and must. The second round trip shows that the callback is forgotten
            // after its first run.
            world.world.SetApplicationPaused(true);
            Assert.Equal(0, rated);
            world.world.SetApplicationPaused(false);
            world.world.SetApplicationPaused(true);
            world.world.SetApplicationPaused(false);

            Assert.Equal(1, rated);
        }

        [Theory]
        [InlineData(SocialNetwork.Facebook, true, "https://www.facebook.com/maker")]
        [InlineData(SocialNetwork.Instagram, false, "https://www.instagram.com/maker/")]
        [InlineData(SocialNetwork.YouTube, true, "https://www.youtube.com/@maker")]
        [InlineData(SocialNetwork.Discord, false, "https://discord.gg/maker")]
        public void A_page_opens_in_its_app_where_one_is_installed_and_in_the_browser_otherwise(SocialNetwork network, bool installed, string browsed)
        {
            using var world = new TestWorld();
            var opened = world.CaptureOpenedUrls();
            var external = Make(world);
            InstalledApps.Pretend(app => installed);
            // Must match the rows in Make whose app link is not a web address. The warning below
            // names Facebook's link because Facebook is the only such network tested as installed;
            // another one would need its own expected text.
            bool hasAppLink = network is SocialNetwork.Facebook or SocialNetwork.Instagram or SocialNetwork.X;
            if (installed && hasAppLink)
            {
                // The app's own link; the desktop's opener takes only web addresses, as no such app is there.
                world.ExpectLog(LogLevel.Warning, "Refused to open \"fb://page/1\"");
            }

            int back = 0;
            external.OpenSocialMedia(network, () => back++);
            world.world.SetApplicationPaused(true);
            world.world.SetApplicationPaused(false);

            // With an app link the list is empty, as the opener refuses the address, yet the
            // callback must still run once on return.
            Assert.Equal(installed && hasAppLink ? new string[0] : new[] { browsed }, opened);
            Assert.Equal(1, back);
        }

        [Fact]
        public void On_a_desktop_no_network_app_counts_as_installed()
        {
            using var world = new TestWorld();
            var opened = world.CaptureOpenedUrls();

            // InstalledApps.Pretend is not called here, so the platform's own answer decides. The
            // null callback also shows that a caller need not wait for the return.
            Make(world).OpenSocialMedia(SocialNetwork.X, null);

            Assert.Equal(new[] { "https://x.com/maker" }, opened);
        }

        [Fact]
        public void The_screenshot_is_named_after_the_game_and_sharing_copies_it_for_the_player_with_its_text_on_the_clipboard()
        {
            // Declared before the world because using variables are disposed in reverse order: the
            // world goes first, while its redirected folders still exist.
            using var folders = new RedirectedFolders();
            using var world = new TestWorld();
            var share = Make(world).ScreenshotShare;
            share.picturesFolder = Path.Combine(folders.Root, "Pictures");
            // The name "  Wispen   Garden " loses its outer spaces, is put in lower case and has
            // its run of three inner spaces turned into one underscore.
            Assert.Equal("wispen_garden.png", Path.GetFileName(share.ScreenshotPath));

            // Nothing to share yet.
            share.Share("Look!", includeUrl: true);
            Assert.False(Directory.Exists(share.picturesFolder));

            // Three bytes stand in for a captured picture, which is enough because sharing is only
            // expected to copy the file.
            Directory.CreateDirectory(Path.GetDirectoryName(share.ScreenshotPath)!);
            File.WriteAllBytes(share.ScreenshotPath, new byte[] { 1, 2, 3 });
            Application.clipboard = "before";
            // The picture is copied even when there is nothing to say, but blank text without the
            // address must leave the clipboard as it was.
            share.Share("   ", includeUrl: false);
            Assert.Single(Directory.GetFiles(share.picturesFolder));
            Assert.Equal("before", Application.clipboard);

            // The text is trimmed and joined to the store address by a single space.
            share.Share(" Look at this level! ", includeUrl: true);
            Assert.Equal("Look at this level! https://play.google.com/store/apps/details?id=com.pellgrove.wispen", Application.clipboard);
        }
    }
}
