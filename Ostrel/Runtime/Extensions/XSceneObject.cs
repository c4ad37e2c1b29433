/*
 * Extends scene objects with chained setters, position access, child lists, tree walks and
 * component lookups. Most of the work is done on the object's transform, whose children and parent
 * form the tree. Walks down recurse from parent to child, and the walk up for tags follows parent
 * until it is null. Methods whose work may change the children take a list first or read the child
 * count again at each step. Layers work as a pair: SetLayerRecursively overwrites them, and
 * ResetLayerRecursively restores what OriginalLayerMemory holds.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Destruction;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Memory;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    /// <summary>Scene-graph helpers on a scene object; the rows that return the object return it for chaining.</summary>
    public static class XSceneObject
    {
        /// <summary>
        /// Hides by size only: the object's active flag is not touched.
        /// </summary>
        public static SceneObject ScaleToZero(this SceneObject obj)
        {
            obj.transform.localScale = Vector3.Zero;
            return obj;
        }

        public static SceneObject ScaleToOne(this SceneObject obj)
        {
            obj.transform.localScale = Vector3.One;
            return obj;
        }

        /// <summary>
        /// Showing sets the scale to one on all axes and does not bring back an earlier scale: an
        /// object at scale 2 that is hidden and shown again ends at 1.
        /// </summary>
        public static SceneObject SetScaleVisibility(this SceneObject obj, bool visible) => visible ? obj.ScaleToOne() : obj.ScaleToZero();

        /// <summary>Shows or hides a UI element by its x and y scale; z is kept.</summary>
        public static SceneObject SetScaleVisibilityUi(this SceneObject obj, bool visible)
        {
            float scale = visible ? 1f : 0f;
            var current = obj.transform.localScale;
            obj.transform.localScale = new Vector3(scale, scale, current.Z);
            return obj;
        }

        /// <summary>
        /// Only for objects that have a parent. The ! silences the compiler and checks nothing, so
        /// a root object, whose parent is null, fails here.
        /// </summary>
        public static SceneObject Parent(this SceneObject obj) => obj.transform.parent!.sceneObject;

        /// <summary>
        /// Keeps the object where it is in the world, so its local position may change.
        /// MoveChildrenToNewParent does the opposite.
        /// </summary>
        public static SceneObject AssignParent(this SceneObject obj, Transform parent)
        {
            obj.transform.SetParent(parent, worldPositionStays: true);
            return obj;
        }

        public static SceneObject SetName(this SceneObject obj, string name)
        {
            obj.name = name;
            return obj;
        }

        /// <summary>Destroys every direct child. The children are listed first, so destroying at once cannot skip any.</summary>
        public static void ClearChildren(this SceneObject obj, DestroyStrategy destroyStrategy = DestroyStrategy.Safe)
        {
            foreach (var child in obj.ListChildren())
            {
                destroyStrategy.Destroy(child);
            }
        }

        /// <summary>
        /// A snapshot of the direct children in sibling order. Its length is fixed from the count
        /// at the start, while ListChildren reads the count at every step.
        /// </summary>
        public static SceneObject[] ChildrenArray(this SceneObject obj)
        {
            var transform = obj.transform;
            var children = new SceneObject[transform.childCount];
            for (int i = 0; i < children.Length; i++)
            {
                children[i] = transform.GetChild(i).sceneObject;
            }

            return children;
        }

        public static List<SceneObject> ListChildren(this SceneObject obj)
        {
            var transform = obj.transform;
            var children = new List<SceneObject>(transform.childCount);
            for (int i = 0; i < transform.childCount; i++)
            {
                children.Add(transform.GetChild(i).sceneObject);
            }

            return children;
        }

        /// <summary>
        /// Looks at each direct child's own activeSelf flag, without asking about the object or its
        /// ancestors.
        /// </summary>
        public static List<SceneObject> ListActiveChildren(this SceneObject obj)
        {
            var children = new List<SceneObject>();
            foreach (Transform child in obj.transform)
            {
                if (child.sceneObject.activeSelf)
                {
                    children.Add(child.sceneObject);
                }
            }

            return children;
        }

        /// <summary>
        /// Moves every child of oldParent except newParent itself under newParent, keeping local placement; the moved
        /// children end last under newParent, in their old order.
        /// </summary>
        public static void MoveChildrenToNewParent(this SceneObject oldParent, SceneObject newParent)
        {
            // A moved child leaves this list and the next one slides into index i, so i advances
            // only past newParent. With children A, N, B and newParent N, A moves from index 0, N
            // is passed there, and B moves from index 1. The loop ends because each move shrinks
            // childCount, so newParent must not be oldParent itself.
            var transform = oldParent.transform;
            int i = 0;
            while (i < transform.childCount)
            {
                var child = transform.GetChild(i);
                if (ReferenceEquals(child.sceneObject, newParent))
                {
                    i++;
                    continue;
                }

                child.SetParent(newParent.transform, worldPositionStays: false);
            }
        }

        public static string Hierarchy(this SceneObject obj) => obj.transform.Hierarchy();

        /// <summary>
        /// Takes over the world position only; rotation and scale stay.
        /// </summary>
        public static void CopyPosition(this SceneObject obj, SceneObject other) => obj.transform.position = other.transform.position;

        public static float GetX(this SceneObject obj) => obj.transform.position.X;

        public static float GetY(this SceneObject obj) => obj.transform.position.Y;

        public static float GetZ(this SceneObject obj) => obj.transform.position.Z;

        /// <summary>
        /// The setters from here on copy the whole vector with the named axes replaced and assign
        /// it back, so the other axes keep their values. These work in world space.
        /// </summary>
        public static void SetX(this SceneObject obj, float value) => obj.transform.position = obj.transform.position with { X = value };

        public static void SetY(this SceneObject obj, float value) => obj.transform.position = obj.transform.position with { Y = value };

        public static void SetZ(this SceneObject obj, float value) => obj.transform.position = obj.transform.position with { Z = value };

        public static void SetXy(this SceneObject obj, float x, float y) => obj.transform.position = obj.transform.position with { X = x, Y = y };

        public static void SetXz(this SceneObject obj, float x, float z) => obj.transform.position = obj.transform.position with { X = x, Z = z };

        public static void SetYz(this SceneObject obj, float y, float z) => obj.transform.position = obj.transform.position with { Y = y, Z = z };

        /// <summary>
        /// The local setters count from the parent. Under an unrotated, unscaled parent at x = 10,
        /// SetLocalX with 2 puts the object at world x 12, where SetX with 2 puts it at 2.
        /// </summary>
        public static void SetLocalX(this SceneObject obj, float value) => obj.transform.localPosition = obj.transform.localPosition with { X = value };

        public static void SetLocalY(this SceneObject obj, float value) => obj.transform.localPosition = obj.transform.localPosition with { Y = value };

        public static void SetLocalZ(this SceneObject obj, float value) => obj.transform.localPosition = obj.transform.localPosition with { Z = value };

        public static void SetLocalXy(this SceneObject obj, float x, float y) =>
            obj.transform.localPosition = obj.transform.localPosition with { X = x, Y = y };

        public static void SetLocalXz(this SceneObject obj, float x, float z) =>
            obj.transform.localPosition = obj.transform.localPosition with { X = x, Z = z };

        public static void SetLocalYz(this SceneObject obj, float y, float z) =>
            obj.transform.localPosition = obj.transform.localPosition with { Y = y, Z = z };

        /// <summary>
        /// Overwrites the layer of the object and its whole subtree, whatever each had before.
        /// Nothing is recorded here, so an object without an OriginalLayerMemory can only be reset
        /// to a default.
        /// </summary>
        public static void SetLayerRecursively(this SceneObject obj, int layer)
        {
            obj.layer = layer;
            foreach (Transform child in obj.transform)
            {
                child.sceneObject.SetLayerRecursively(layer);
            }
        }

        /// <summary>Each object of the subtree gets back the layer its <see cref="OriginalLayerMemory"/> recorded, else the default.</summary>
        public static void ResetLayerRecursively(this SceneObject obj, int defaultLayer)
        {
            // Each object decides for itself. The default is handed down unchanged, so a child
            // without a memory gets the default and not the layer its parent has just got back.
            var memory = obj.GetComponent<OriginalLayerMemory>();
            if (memory is not null)
            {
                memory.ResetLayer();
            }
            else
            {
                obj.layer = defaultLayer;
            }

            foreach (Transform child in obj.transform)
            {
                child.sceneObject.ResetLayerRecursively(defaultLayer);
            }
        }

        /// <summary>
        /// For components that the caller cannot do without: it gets a non-null result, or an
        /// exception naming the object and the type, as in "Expected Door to have Rigidbody2D
        /// component".
        /// </summary>
        public static T GetComponentOrFail<T>(this SceneObject obj)
            where T : class
        {
            return obj.GetComponent<T>()
                ?? throw new BadConfigException("Expected " + obj.name + " to have " + typeof(T).Name + " component");
        }

        public static bool HasComponent<T>(this SceneObject obj)
            where T : class => obj.GetComponent<T>() is not null;

        /// <summary>
        /// For a type known only at run time. Every component is tested with IsInstanceOfType, so a
        /// subclass of the type, or a class implementing it when it is an interface, counts as
        /// well.
        /// </summary>
        public static bool HasComponent(this SceneObject obj, Type type)
        {
            foreach (var component in obj.GetComponents<Component>())
            {
                if (type.IsInstanceOfType(component))
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// The object counts as its own ancestor here, as includeSelf shows. The overload below
        /// does the same from a component's transform.
        /// </summary>
        public static bool HasAncestor(this SceneObject obj, SceneObject ancestor) => obj.transform.HasAncestor(ancestor.transform, includeSelf: true);

        public static bool HasAncestor(this SceneObject obj, Component ancestor) => obj.transform.HasAncestor(ancestor.transform, includeSelf: true);

        public static bool HasAncestorTagged(this SceneObject obj, string tag) => obj.GetAncestorTagged(tag) is not null;

        /// <summary>
        /// The search starts at the object itself and climbs, so the nearest match wins. It gives
        /// null once the root has been passed, which HasAncestorTagged turns into false.
        /// </summary>
        public static SceneObject? GetAncestorTagged(this SceneObject obj, string tag)
        {
            for (Transform? current = obj.transform; current is not null; current = current.parent)
            {
                if (current.sceneObject.CompareTag(tag))
                {
                    return current.sceneObject;
                }
            }

            return null;
        }

        /// <summary>
        /// A parent comes before its children, and a child's whole subtree before the next sibling.
        /// For A with children B and C, where B has a child D, the order is A, B, D, C, with A left
        /// out when includeRootObject is false. Active flags are not looked at.
        /// </summary>
        public static List<SceneObject> GetDescendantsDepthFirst(this SceneObject obj, bool includeRootObject)
        {
            var descendants = new List<SceneObject>();
            if (includeRootObject)
            {
                descendants.Add(obj);
            }

            obj.AddDescendantsDepthFirst(descendants);
            return descendants;
        }

        /// <summary>
        /// Appends to the caller's collection and does not clear it, so several subtrees can be
        /// gathered in one. The object itself is not added.
        /// </summary>
        public static void AddDescendantsDepthFirst(this SceneObject obj, ICollection<SceneObject> descendants)
        {
            foreach (Transform child in obj.transform)
            {
                descendants.Add(child.sceneObject);
                child.sceneObject.AddDescendantsDepthFirst(descendants);
            }
        }

        /// <summary>The action on the object, then on each child's subtree; the child count is read again at every step.</summary>
        public static void ApplyToDescendantsDepthFirst(this SceneObject obj, Action<SceneObject> action)
        {
            // The object comes first, so children that the action adds to it are visited too. The
            // action should not detach the object it is given: the next sibling would slide into
            // its index and be passed over.
            action(obj);
            var transform = obj.transform;
            for (int i = 0; i < transform.childCount; i++)
            {
                transform.GetChild(i).sceneObject.ApplyToDescendantsDepthFirst(action);
            }
        }

        /// <summary>
        /// Sets the flag on each object of the subtree, so children that had been switched off on
        /// their own are switched on as well.
        /// </summary>
        public static void ActivateRecursively(this SceneObject obj) => obj.ApplyToDescendantsDepthFirst(o => o.SetActive(true));

        public static void ToggleActive(this SceneObject obj) => obj.SetActive(!obj.activeSelf);

        public static void SetChildrenActive(this SceneObject obj, bool active)
        {
            // Works on a list taken beforehand, so code that runs on activation and changes the
            // children cannot disturb the loop. Only direct children are set; the object keeps its
            // own flag.
            foreach (var child in obj.ListChildren())
            {
                child.SetActive(active);
            }
        }

        /// <summary>
        /// Gives null when no component matches; use GetComponentOrFail where that would be an
        /// error.
        /// </summary>
        public static TInterface? GetFirstComponentImplementing<TInterface>(this SceneObject obj)
            where TInterface : class => obj.GetComponent<TInterface>();

        /// <summary>
        /// Covers this object's own components only, where GetDescendantImplementations goes down
        /// the tree.
        /// </summary>
        public static void ForEachComponentImplementing<TInterface>(this SceneObject obj, Action<TInterface> action)
            where TInterface : class
        {
            foreach (var component in obj.GetComponents<TInterface>())
            {
                action(component);
            }
        }

        /// <summary>Every component of the object and its active descendants that is a TInterface, depth first.</summary>
        public static List<TInterface> GetDescendantImplementations<TInterface>(this SceneObject obj)
            where TInterface : class
        {
            var found = new List<TInterface>();
            // The false leaves inactive objects out, and the call fills the list passed to it.
            obj.GetComponentsInChildren(false, found);
            return found;
        }

        /// <summary>Every 2D body of the object and its active descendants stops moving; their spin is left alone.</summary>
        public static void StopRigidBodiesRecursively(this SceneObject obj)
        {
            foreach (var body in obj.GetComponentsInChildren<Rigidbody2D>())
            {
                // This sets the velocity once; forces acting later can move the body again.
                body.velocity = Vector2.Zero;
            }
        }

        /// <summary>Every 2D body of the object and its active descendants falls with gravity (scale 1) or floats (scale 0).</summary>
        public static void SetGravityActiveRecursively(this SceneObject obj, bool active)
        {
            foreach (var body in obj.GetComponentsInChildren<Rigidbody2D>())
            {
                // An earlier scale is not remembered: a body at 0.5 that is switched off and on
                // again ends at 1.
                body.gravityScale = active ? 1f : 0f;
            }
        }

        /// <summary>
        /// Turns the objects into their transforms and leaves the search to XTransform. The answer
        /// is a transform, and callers must be ready for null.
        /// </summary>
        public static Transform? FindCommonAncestor(SceneObject[] objects) =>
            XTransform.FindCommonAncestor(Array.ConvertAll(objects, o => o.transform));
    }
}
