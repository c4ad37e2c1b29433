/*
 * Checks that PlatformDependentPosition leaves an object at its authored position when none of its
 * deltas lists the running platform.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Devices;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Devices
{
    public sealed class PlatformDependentPositionTests
    {
        [Fact]
        public void Phone_deltas_leave_a_desktop_object_where_it_was_authored()
        {
            using var world = new TestWorld();
            var obj = new SceneObject("Banner");
            // Inactive while the deltas are assigned, so that activation below sees the complete
            // list.
            obj.SetActive(false);
            obj.transform.localPosition = new Vector3(1, 2, 3);
            // Both deltas are non-zero, so applying either by mistake would change the position.
            obj.AddComponent<PlatformDependentPosition>().deltas = new[]
            {
                new PlatformDependentPosition.PlatformDelta3 { platforms = new[] { DevicePlatform.Android }, localDelta = Vector3.One },
                new PlatformDependentPosition.PlatformDelta3 { platforms = new[] { DevicePlatform.Ios, DevicePlatform.Android }, localDelta = Vector3.UnitX },
            };

            obj.SetActive(true);

            Assert.Equal(new Vector3(1, 2, 3), obj.transform.localPosition);
        }
    }
}
