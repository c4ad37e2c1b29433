/*
 * Checks how scene objects are searched and identified: component lookup down and up the
 * hierarchy, finding by tag, name and type, layer names and masks, and instance ids. Tests that
 * create objects open a TestWorld first, because new objects join the world that is current. The
 * Child helper builds hierarchies out of objects that carry a Marked component, and Marked
 * implements the private IMarker so that one component can be looked up by class or by interface.
 */
using System.Collections.Generic;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Core
{
    public class SceneObjectTests
    {
        private interface IMarker
        {
        }

        private sealed class Marked : Component, IMarker
        {
        }

        /// <summary>
        /// Gives the new object exactly one Marked, so a list of found components reads as a list
        /// of object names.
        /// </summary>
        private static SceneObject Child(SceneObject parent, string name)
        {
            var child = new SceneObject(name);
            child.transform.SetParent(parent.transform);
            child.AddComponent<Marked>();
            return child;
        }

        [Fact]
        public void ComponentsInChildrenComeInDepthFirstPreOrderAndSkipInactiveSubtreesUnlessAsked()
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root");
            root.AddComponent<Marked>();
            var a = Child(root, "A");
            Child(a, "A1");
            var b = Child(root, "B");
            Child(b, "B1");
            Child(root, "C");
            // B is switched off itself while B1 is inactive through its parent, so the default
            // search must drop both.
            b.SetActive(false);

            var names = new List<string>();
            foreach (var found in root.GetComponentsInChildren<IMarker>())
            {
                names.Add(((Component)found).name);
            }

            // Pre-order puts A1, the child of A, before C, the sibling of A.
            Assert.Equal(new[] { "Root", "A", "A1", "C" }, names);
            names.Clear();
            foreach (var found in root.GetComponentsInChildren<Marked>(includeInactive: true))
            {
                names.Add(found.name);
            }

            Assert.Equal(new[] { "Root", "A", "A1", "B", "B1", "C" }, names);
            // B carries a Marked itself, yet the result is null: the default search also skips the
            // object it starts from when that object is inactive.
            Assert.Null(b.GetComponentInChildren<Marked>());
            var b1 = b.transform.GetChild(0).sceneObject;
            var deep = new SceneObject("Deep");
            deep.transform.SetParent(b1.transform);
            // Deep has no Marked of its own, so the upward search stops at B1 when inactive
            // objects count. Without the flag it passes over B1 and B and reaches Root.
            Assert.Same(b1.GetComponent<Marked>(), deep.GetComponentInParent<Marked>(includeInactive: true));
            Assert.Same(root.GetComponent<Marked>(), deep.GetComponentInParent<Marked>());
        }

        [Fact]
        public void InterfacesAreFoundAndAbsentComponentsAreNull()
        {
            using var world = new TestWorld();
            var obj = new SceneObject();
            Assert.Equal("SceneObject", obj.name);
            Assert.Null(obj.GetComponent<IMarker>());
            Assert.False(obj.TryGetComponent<Marked>(out _));

            var marked = obj.AddComponent<Marked>();
            Assert.Same(marked, obj.GetComponent<IMarker>());
            Assert.True(obj.TryGetComponent<IMarker>(out var found));
            Assert.Same(marked, found);
            // The transform is a component too and comes first, since the object has it before
            // AddComponent is called.
            Assert.Equal(new Component[] { obj.transform, marked }, obj.GetComponents<Component>());
        }

        [Fact]
        public void FindingByTagNameAndTypeSeesOnlyActiveObjectsOfTheLoadedScenes()
        {
            using var world = new TestWorld();
            var context = new SceneObject("Context") { tag = "Context" };
            // Shares the tag and gets a Marked as well, so it would turn up in the tag, name and
            // type searches below if inactive objects counted.
            var hidden = new SceneObject("Hidden") { tag = "Context" };
            hidden.AddComponent<Marked>();
            hidden.SetActive(false);
            var holder = new SceneObject("Holder");
            Child(holder, "Leaf");

            Assert.Same(context, SceneObject.FindWithTag("Context"));
            Assert.Equal(new[] { context }, SceneObject.FindAllWithTag("Context"));
            Assert.True(context.CompareTag("Context"));
            // Leaf is found by its bare name although it is not a root, and also by a
            // slash-separated path that starts at the root.
            Assert.Same(holder.transform.GetChild(0).sceneObject, SceneObject.Find("Leaf"));
            Assert.Same(holder.transform.GetChild(0).sceneObject, SceneObject.Find("Holder/Leaf"));
            Assert.Null(SceneObject.Find("Hidden"));
            Assert.Single(EngineObject.FindObjectsOfType<Marked>());
            Assert.Equal(2, EngineObject.FindObjectsOfType<Marked>(includeInactive: true).Length);
            Assert.Same(holder.transform.GetChild(0).sceneObject.GetComponent<Marked>(), EngineObject.FindFirstObjectOfType<Marked>());
        }

        [Fact]
        public void LayersHaveBuiltInNamesAndMasks()
        {
            Assert.Equal(0, Layers.NameToLayer("Default"));
            Assert.Equal(2, Layers.NameToLayer("Ignore Raycast"));
            Assert.Equal(5, Layers.NameToLayer("UI"));
            Assert.Equal(-1, Layers.NameToLayer("No Such Layer"));
            Assert.Equal("UI", Layers.LayerToName(5));
            // A known name sets the bit of its index, here 1 | 32 = 33. The unknown name, whose
            // index is -1, adds no bit.
            Assert.Equal((1 << 0) | (1 << 5), Layers.GetMask("Default", "UI", "No Such Layer"));

            using var world = new TestWorld();
            var obj = new SceneObject();
            // A layer is a bit position in an int mask, whose highest bit is 31, so 32 is refused.
            Assert.Throws<System.ArgumentOutOfRangeException>(() => obj.layer = 32);
        }

        [Fact]
        public void InstanceIdsAreUniqueAndAliveIsTheNullAndDestroyedTest()
        {
            using var world = new TestWorld();
            var a = new SceneObject();
            var b = new SceneObject();
            Assert.NotEqual(a.GetInstanceID(), b.GetInstanceID());
            // An object and its own transform are two engine objects and do not share an id.
            Assert.NotEqual(a.GetInstanceID(), a.transform.GetInstanceID());
            Assert.False(EngineObject.Alive(null));
            Assert.True(EngineObject.Alive(a));
            EngineObject.DestroyImmediate(a);
            // The variable still holds a reference here, so a plain null check would pass. Alive
            // also looks at the destroyed state, which DestroyImmediate sets before it returns.
            Assert.False(EngineObject.Alive(a));
            Assert.True(a.isDestroyed);
        }
    }
}
