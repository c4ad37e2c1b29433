/*
 * Runs the platform-dependent components under a faked runtime platform and compares them with the
 * answers of CurrentPlatform. Each test follows the same order: fake the platform, create an
 * inactive object, configure its components, then activate it, which is when they act. One test
 * covers objects that switch themselves off, the other covers position and size deltas.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Devices;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Devices
{
    /// <summary>The platform-matching pieces on a faked phone of each kind, and on the desktop, which is neither.</summary>
    public sealed class PlatformMatchingTests
    {
        /// <summary>
        /// An empty list means no platform at all, not every platform: the object is switched off
        /// even on a phone.
        /// </summary>
        private static readonly DevicePlatform[] None = { };
        private static readonly DevicePlatform[] AndroidOnly = { DevicePlatform.Android };
        private static readonly DevicePlatform[] IosOnly = { DevicePlatform.Ios };
        private static readonly DevicePlatform[] Both = { DevicePlatform.Android, DevicePlatform.Ios };

        /// <summary>
        /// Rows give the faked platform, the listed platforms and whether the object stays on. The
        /// Linux row lists both phones and still expects false, since the desktop matches neither.
        /// </summary>
        public static TheoryData<RuntimePlatform, DevicePlatform[], bool> Listed => new()
        {
            { RuntimePlatform.Android, IosOnly, false },
            { RuntimePlatform.Android, AndroidOnly, true },
            { RuntimePlatform.Android, Both, true },
            { RuntimePlatform.Android, None, false },
            { RuntimePlatform.IPhonePlayer, IosOnly, true },
            { RuntimePlatform.IPhonePlayer, AndroidOnly, false },
            { RuntimePlatform.LinuxPlayer, Both, false },
        };

        [Theory]
        [MemberData(nameof(Listed))]
        public void An_object_for_some_platforms_stays_on_only_where_it_is_listed(RuntimePlatform platform, DevicePlatform[] listed, bool active)
        {
            using var world = new TestWorld();
            // Must come before activation, because the component compares its list with the
            // platform at that moment.
            world.FakePlatform(platform);
            var obj = new SceneObject("Specific");
            obj.SetActive(false);
            obj.AddComponent<PlatformSpecific>().platforms = listed;
            obj.SetActive(true);

            Assert.Equal(active, obj.activeSelf);
            // The static check must agree with what the component did for the same list.
            Assert.Equal(active, CurrentPlatform.IsOneOf(listed));
        }

        /// <summary>
        /// Android takes 1 + 10 = 11 for the position and 1 + 2 = 3 for the width; the iPhone takes
        /// 10 + 90 = 100 and 1 + 19 = 20. Each total can only come from its own set of deltas, so a
        /// missing or extra one shows.
        /// </summary>
        [Theory]
        [InlineData(RuntimePlatform.Android, true, false, 11f, 3f)]
        [InlineData(RuntimePlatform.IPhonePlayer, false, true, 100f, 20f)]
        [InlineData(RuntimePlatform.LinuxPlayer, false, false, 0f, 0f)]
        public void Every_matching_delta_adds_up_and_the_desktop_takes_none(RuntimePlatform platform, bool android, bool ios, float x, float width)
        {
            using var world = new TestWorld();
            world.FakePlatform(platform);
            var obj = new SceneObject("Nudged");
            obj.SetActive(false);
            var rect = obj.AddComponent<RectTransform>();
            // Starting from zero makes the final width equal to the sum of the deltas.
            rect.sizeDelta = Vector2.Zero;
            obj.AddComponent<PlatformDependentPosition>().deltas = new[]
            {
                new PlatformDependentPosition.PlatformDelta3 { platforms = AndroidOnly, localDelta = new Vector3(1f, 0f, 0f) },
                new PlatformDependentPosition.PlatformDelta3 { platforms = Both, localDelta = new Vector3(10f, 0f, 0f) },
                new PlatformDependentPosition.PlatformDelta3 { platforms = IosOnly, localDelta = new Vector3(90f, 0f, 0f) },
            };
            var resize = obj.AddComponent<PlatformDependentRectangle>();
            // The resize component works on the rectangle it is given, so this has to be set
            // before activation.
            resize.rectTransform = rect;
            resize.deltas = new[]
            {
                new PlatformDependentRectangle.PlatformDelta2 { platforms = Both, localDelta = new Vector2(1f, 1f) },
                new PlatformDependentRectangle.PlatformDelta2 { platforms = AndroidOnly, localDelta = new Vector2(2f, 0f) },
                new PlatformDependentRectangle.PlatformDelta2 { platforms = IosOnly, localDelta = new Vector2(19f, 0f) },
            };
            // Activation applies both components, one moving the object and the other resizing its
            // rectangle.
            obj.SetActive(true);

            Assert.Equal(x, rect.localPosition.X);
            Assert.Equal(width, rect.sizeDelta.X);
            Assert.Equal(android, CurrentPlatform.Android());
            Assert.Equal(ios, CurrentPlatform.Ios());
            Assert.Equal(android, CurrentPlatform.Is(DevicePlatform.Android));
            Assert.Equal(ios, CurrentPlatform.Is(DevicePlatform.Ios));
        }
    }
}
