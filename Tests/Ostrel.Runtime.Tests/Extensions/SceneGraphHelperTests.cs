/*
 * Checks the helpers that clear, move, walk, search, scale and describe trees of scene objects.
 * Each test that needs a scene opens its own test world, builds a small hierarchy and compares
 * names, positions or identities after the call; the world is disposed when the test ends. Sibling
 * order matters throughout, because children are attached in the order in which they are created.
 * One test needs no scene and instead compares two helper classes by reflection.
 */
using System.Linq;
using System.Numerics;
using System.Reflection;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Destruction;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Memory;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Extensions
{
    public sealed class SceneGraphHelperTests
    {
        /// <summary>
        /// Adds no behaviour: it is a component type that an object lacks until a test adds it, and
        /// its name appears in the expected error text.
        /// </summary>
        private sealed class Hinge : Component
        {
        }

        /// <summary>
        /// Attaches without keeping the world position, so local placement is preserved and the
        /// parent's offset adds to it. Call order decides sibling order.
        /// </summary>
        private static SceneObject Child(SceneObject parent, string name)
        {
            var child = new SceneObject(name);
            child.transform.SetParent(parent.transform, worldPositionStays: false);
            return child;
        }

        /// <summary>
        /// Safe destruction is deferred, so all three children are still attached when the call
        /// returns and are gone after the next step. Immediate destruction empties the root within
        /// the call.
        /// </summary>
        [Theory]
        [InlineData(DestroyStrategy.Safe, 3)]
        [InlineData(DestroyStrategy.Immediate, 0)]
        public void Clearing_children_destroys_them_by_the_strategy(DestroyStrategy strategy, int childrenOnReturn)
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root");
            Child(root, "A");
            Child(root, "B");
            Child(root, "C");

            root.ClearChildren(strategy);

            Assert.Equal(childrenOnReturn, root.transform.childCount);
            world.Step();
            Assert.Equal(0, root.transform.childCount);
        }

        /// <summary>
        /// Guards the two helper classes against drifting apart: a new public helper for scene
        /// objects needs a component counterpart of the same name, or an entry in the exception
        /// list. Only names are compared, so differing overloads go unnoticed.
        /// </summary>
        [Fact]
        public void Every_scene_object_helper_but_four_is_reachable_from_a_component()
        {
            var sceneObjectOnly = new[]
            {
                nameof(XSceneObject.AddDescendantsDepthFirst), nameof(XSceneObject.ForEachComponentImplementing),
                nameof(XSceneObject.GetDescendantImplementations), nameof(XSceneObject.FindCommonAncestor),
            };
            // Accepts a method whose first parameter is T itself or a generic parameter
            // constrained to T. A method without parameters yields null and is left out.
            static bool TakesA<T>(MethodInfo method)
            {
                var first = method.GetParameters().FirstOrDefault()?.ParameterType;
                return first is not null && (first == typeof(T)
                    || (first.IsGenericParameter && first.GetGenericParameterConstraints().Contains(typeof(T))));
            }

            var forObjects = typeof(XSceneObject).GetMethods(BindingFlags.Public | BindingFlags.Static)
                .Where(TakesA<SceneObject>).Select(m => m.Name).Except(sceneObjectOnly).Distinct();
            var forComponents = typeof(XComponent).GetMethods(BindingFlags.Public | BindingFlags.Static)
                .Where(TakesA<Component>).Select(m => m.Name).ToHashSet();

            // Comparing the leftovers with an empty sequence makes a failure print the missing
            // names.
            Assert.Equal(Enumerable.Empty<string>(), forObjects.Where(name => !forComponents.Contains(name)));
        }

        [Fact]
        public void Moving_children_skips_the_new_parent_and_keeps_local_placement()
        {
            using var world = new TestWorld();
            var oldParent = new SceneObject("Old");
            var a = Child(oldParent, "A");
            var holder = Child(oldParent, "Holder");
            var b = Child(oldParent, "B");
            holder.transform.localPosition = new Vector3(5, 0, 0);
            b.transform.localPosition = new Vector3(1, 2, 3);

            // The holder is itself a child of the old parent. It must be passed over, since an
            // object cannot become its own child, and must stay where it was.
            oldParent.MoveChildrenToNewParent(holder);

            Assert.Equal(new[] { holder }, oldParent.ListChildren());
            // Both siblings arrive in their old order, even though the old parent's child list
            // shrinks during the move.
            Assert.Equal(new[] { a, b }, holder.ListChildren());
            Assert.Equal(new Vector3(1, 2, 3), b.transform.localPosition);
            // The local position (1, 2, 3) is kept, so the world position shifts by the holder's
            // offset of 5 to (6, 2, 3).
            Assert.Equal(new Vector3(6, 2, 3), b.transform.position);
        }

        [Fact]
        public void Subtree_walks_are_depth_first_pre_order()
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root");
            var a = Child(root, "A");
            Child(a, "A1");
            // Inactive, to show that the walk does not filter by active state.
            Child(root, "B").SetActive(false);

            Assert.Equal("Root,A,A1,B", string.Join(",", root.GetDescendantsDepthFirst(true).Select(o => o.name)));
            // The flag only decides whether the starting object itself is included.
            Assert.Equal("A,A1,B", string.Join(",", root.GetDescendantsDepthFirst(false).Select(o => o.name)));

            var visited = new System.Collections.Generic.List<string>();
            root.ApplyToDescendantsDepthFirst(o =>
            {
                visited.Add(o.name);
                if (o.name == "A1")
                {
                    // A child added by the action is visited too, so the walk reads an object's
                    // children after acting on it. An action that added a child to each object it
                    // met would not end.
                    Child(o, "Added");
                }
            });
            Assert.Equal("Root,A,A1,Added,B", string.Join(",", visited));
        }

        [Fact]
        public void Ui_visibility_scales_only_x_and_y()
        {
            using var world = new TestWorld();
            var obj = new SceneObject();
            obj.transform.localScale = new Vector3(2, 2, 2);

            obj.SetScaleVisibilityUi(false);
            Assert.Equal(new Vector3(0, 0, 2), obj.transform.localScale);
            // Showing sets X and Y to 1 and does not bring back the earlier 2. Z keeps its 2 in
            // both directions.
            obj.SetScaleVisibilityUi(true);
            Assert.Equal(new Vector3(1, 1, 2), obj.transform.localScale);
            // The version without Ui zeroes all three axes, Z included.
            obj.SetScaleVisibility(false);
            Assert.Equal(Vector3.Zero, obj.transform.localScale);
        }

        [Fact]
        public void Single_coordinates_change_alone()
        {
            using var world = new TestWorld();
            var parent = new SceneObject();
            parent.transform.position = new Vector3(10, 10, 10);
            var obj = Child(parent, "Obj");
            obj.transform.localPosition = new Vector3(1, 2, 3);

            obj.SetLocalZ(7);
            Assert.Equal(new Vector3(1, 2, 7), obj.transform.localPosition);
            // SetXz works in world space: the parent's Y of 10 plus the local 2 stays at 12, while
            // X and Z become 0 despite the parent's offset.
            obj.SetXz(0, 0);
            Assert.Equal(new Vector3(0, 12, 0), obj.transform.position);
        }

        [Fact]
        public void Ancestors_are_found_by_identity_and_tag_including_the_object_itself()
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root") { tag = "Context" };
            var leaf = Child(Child(root, "Middle"), "Leaf");
            var stranger = new SceneObject("Stranger");

            // An object counts as its own ancestor here, unlike in the common-ancestor search,
            // which excludes the objects given.
            Assert.True(leaf.HasAncestor(leaf));
            Assert.True(leaf.HasAncestor(root));
            Assert.False(leaf.HasAncestor(stranger));
            Assert.Same(root, leaf.GetAncestorTagged("Context"));
            Assert.True(root.HasAncestorTagged("Context"));
            Assert.Null(stranger.GetAncestorTagged("Context"));
        }

        [Fact]
        public void Common_ancestor_is_a_proper_ancestor_of_all()
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root");
            var a = Child(root, "A");
            var a1 = Child(a, "A1");
            var b = Child(root, "B");

            Assert.Same(root.transform, XSceneObject.FindCommonAncestor(new[] { a1, b }));
            // For a single object the answer is its parent, not the object itself.
            Assert.Same(a.transform, XSceneObject.FindCommonAncestor(new[] { a1 }));
            // A is an ancestor of A1 but not a proper ancestor of itself, so the search goes up to
            // the root.
            Assert.Same(root.transform, XSceneObject.FindCommonAncestor(new[] { a, a1 }));
            // Nothing lies above the root, so a set that includes it has no common ancestor and
            // the result is null.
            Assert.Null(XSceneObject.FindCommonAncestor(new[] { root, a }));
        }

        [Fact]
        public void A_missing_required_component_fails_with_the_objects_name()
        {
            using var world = new TestWorld();
            var door = new SceneObject("Door");

            var error = Assert.Throws<BadConfigException>(() => door.GetComponentOrFail<Hinge>());

            Assert.Equal("Expected Door to have Hinge component", error.Message);
            var hinge = door.AddComponent<Hinge>();
            // Called through the transform to exercise the component overload, which must find the
            // same instance on the owning object.
            Assert.Same(hinge, door.transform.GetComponentOrFail<Hinge>());
        }

        [Fact]
        public void The_hierarchy_path_names_objects_from_the_root_and_drops_the_environment_canvas()
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root");
            var leaf = Child(Child(root, "Middle"), "Leaf");

            Assert.Equal("Root > Middle > Leaf", leaf.Hierarchy());
            // With this exact name the root's segment disappears from the path, leaving the
            // objects below it.
            root.name = "Canvas (Environment)";
            Assert.Equal("Middle > Leaf", leaf.transform.Hierarchy());
        }

        [Fact]
        public void Nested_sibling_indices_are_padded_to_four_digits()
        {
            using var world = new TestWorld();
            var first = new SceneObject("First");
            // Created for its place as the second root object; the next line finds it again by
            // name.
            new SceneObject("Second");
            var second = SceneObject.Find("Second")!;
            Child(second, "X");
            var target = Child(second, "Y");

            Assert.Equal("0000", first.transform.NestedSiblingIndices());
            // Each level contributes its sibling index from the root down: Second is at 1, and Y
            // is at 1 after X. The zero padding makes text order agree with sibling order up to
            // 9999.
            Assert.Equal("0001-0001", target.transform.NestedSiblingIndices());
        }

        [Fact]
        public void Layers_are_set_over_a_subtree_and_reset_from_memory()
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root");
            var remembered = Child(root, "Remembered");
            // Set before the memory component is added, so 5 is the layer the later reset has to
            // bring back.
            remembered.layer = 5;
            remembered.AddComponent<OriginalLayerMemory>();
            var plain = Child(remembered, "Plain");

            root.SetLayerRecursively(9);
            Assert.Equal(new[] { 9, 9, 9 }, root.GetDescendantsDepthFirst(true).Select(o => o.layer));

            root.ResetLayerRecursively(0);
            // The remembered layer applies to its own object only: Plain sits below it and still
            // receives the given 0.
            Assert.Equal(new[] { 0, 5, 0 }, new[] { root.layer, remembered.layer, plain.layer });
        }

        [Fact]
        public void Global_scale_compensates_for_the_parents_scale()
        {
            using var world = new TestWorld();
            var parent = new SceneObject();
            parent.transform.localScale = new Vector3(2, 4, 0.5f);
            var child = Child(parent, "Child");

            // The local scale must be the wanted scale divided by the parent's on each axis: 1 / 2
            // = 0.5, 1 / 4 = 0.25 and 1 / 0.5 = 2.
            child.transform.SetGlobalScale(new Vector3(1, 1, 1));

            Assert.Equal(new Vector3(0.5f, 0.25f, 2f), child.transform.localScale);
            Assert.True(Vectors.Approximately(Vector3.One, child.transform.lossyScale, 1e-5f));
        }
    }
}
