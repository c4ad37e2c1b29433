/*
 * Checks that an input wall tracks holds by source, using a wall under a parent that can be
 * switched off separately.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Navigation
{
    public class InputWallTests
    {
        [Fact]
        public void A_wall_stands_while_any_source_holds_it_and_lets_input_through_under_an_inactive_parent()
        {
            using var world = new TestWorld();
            var parent = new SceneObject("Canvas");
            var wallObject = new SceneObject("Wall");
            wallObject.transform.SetParent(parent.transform, false);
            var wall = wallObject.AddComponent<InputWall>();
            wall.SetInputBlocked(InputWallSource.MenuTransition, false);
            Assert.True(wall.AllowsInput());

            // Holds are kept per source, not counted: MenuTransition blocks twice and releases
            // once, which clears it, so DialogActive alone keeps the wall up.
            wall.SetInputBlocked(InputWallSource.DialogActive, true);
            wall.SetInputBlocked(InputWallSource.MenuTransition, true);
            wall.SetInputBlocked(InputWallSource.MenuTransition, true);
            wall.SetInputBlocked(InputWallSource.MenuTransition, false);
            Assert.False(wall.AllowsInput());
            Assert.True(wallObject.activeSelf);

            // The wall still holds DialogActive here, but an inactive parent takes it out of
            // effect until the parent returns.
            parent.SetActive(false);
            Assert.True(wall.AllowsInput());
            parent.SetActive(true);
            wall.SetInputBlocked(InputWallSource.DialogActive, false);
            Assert.False(wallObject.activeSelf);
            Assert.True(wall.AllowsInput());
        }
    }
}
