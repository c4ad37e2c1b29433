/*
 * Builds debug menu nodes by hand and checks them without drawing any menu. One test adds the
 * built-in menus to a root that already has children and reads the result back through
 * GetChildren. The other pins how a leaf derives its identifier and refuses to list children.
 */
using System;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.UI;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Debugging
{
    public sealed class DebugMenuTreeTests
    {
        [Fact]
        public void The_built_in_menus_come_before_the_authored_ones()
        {
            var root = new DebugRootNode
            {
                children = new[] { new DebugParentNode { text = "A" }, new DebugParentNode { text = "B" } },
            };

            root.AddExtraMenus();

            // Order matters here: the index checks below rely on the three built-in nodes taking
            // slots 0 to 2 and moving "A" to slot 3.
            Assert.Equal(new[] { "Logging", "Read log", "Toggles", "A", "B" }, root.GetChildren().Select(n => n.text));
            Assert.True(root.children[0].OpensLogCategoryMenu);
            Assert.True(root.children[1].OpensReadLogMenu);
            Assert.True(root.children[2].OpensToggleMenu);
            Assert.Equal(DebugParentNodeType.Default, root.children[3].type);
            Assert.Empty(root.children[0].GetChildren());
        }

        [Fact]
        public void Leaves_are_known_by_their_trimmed_lower_case_text_and_have_no_children()
        {
            var leaf = new DebugLeafNode { text = "  Complete LEVEL " };

            Assert.Equal("complete level", leaf.Identifier);
            Assert.False(leaf.KeySet);
            leaf.key = KeyCode.K;
            Assert.True(leaf.KeySet);
            // A leaf throws instead of returning an empty list, unlike the built-in parent above.
            var error = Assert.Throws<InvalidOperationException>(() => leaf.GetChildren());
            Assert.Equal("Leaf nodes don't have children", error.Message);
        }
    }
}
