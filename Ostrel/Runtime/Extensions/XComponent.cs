/*
 * Lets code that holds a component work on the scene object it sits on. Nearly all methods only
 * pass their arguments to the scene-object method of the same name, so behaviour is changed there
 * and not here. The effect therefore reaches the whole object, whichever of its components made
 * the call. Methods that return T hand back the same component for chaining. RectTransform,
 * Hierarchy and NestedSiblingIndices start from the transform instead, and the last one holds the
 * only real algorithm, a walk from the component up to the root.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Destruction;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    /// <summary>The scene-object helpers reached from any component of the object, plus a few of their own.</summary>
    public static class XComponent
    {
        /// <summary>
        /// Being generic keeps the caller's own type through a chain: on a Camera variable,
        /// ScaleToZero().SetName("x") still yields a Camera.
        /// </summary>
        public static T ScaleToZero<T>(this T component)
            where T : Component
        {
            component.sceneObject.ScaleToZero();
            return component;
        }

        public static T ScaleToOne<T>(this T component)
            where T : Component
        {
            component.sceneObject.ScaleToOne();
            return component;
        }

        public static T SetScaleVisibility<T>(this T component, bool visible)
            where T : Component
        {
            component.sceneObject.SetScaleVisibility(visible);
            return component;
        }

        /// <summary>
        /// Forwards to a separate UI variant; keep it apart from SetScaleVisibility, since the two
        /// reach different scene-object methods.
        /// </summary>
        public static T SetScaleVisibilityUi<T>(this T component, bool visible)
            where T : Component
        {
            component.sceneObject.SetScaleVisibilityUi(visible);
            return component;
        }

        public static SceneObject Parent(this Component component) => component.sceneObject.Parent();

        public static T AssignParent<T>(this T component, Transform parent)
            where T : Component
        {
            component.sceneObject.AssignParent(parent);
            return component;
        }

        /// <summary>
        /// The name belongs to the scene object, so the object's other components see the new name
        /// too.
        /// </summary>
        public static T SetName<T>(this T component, string name)
            where T : Component
        {
            component.sceneObject.SetName(name);
            return component;
        }

        /// <summary>
        /// Switches the whole scene object, not just this component.
        /// </summary>
        public static void SetActive(this Component component, bool objectActive) => component.sceneObject.SetActive(objectActive);

        /// <summary>
        /// The default is Safe, which destroys at the end of the current frame; pass Immediate when
        /// the children must be gone before the next statement.
        /// </summary>
        public static void ClearChildren(this Component component, DestroyStrategy destroyStrategy = DestroyStrategy.Safe) =>
            component.sceneObject.ClearChildren(destroyStrategy);

        public static SceneObject[] ChildrenArray(this Component component) => component.sceneObject.ChildrenArray();

        public static List<SceneObject> ListChildren(this Component component) => component.sceneObject.ListChildren();

        public static List<SceneObject> ListActiveChildren(this Component component) => component.sceneObject.ListActiveChildren();

        /// <summary>
        /// The receiver is the parent that gives up its children, and the argument is the one that
        /// takes them.
        /// </summary>
        public static void MoveChildrenToNewParent(this Component oldParent, SceneObject newParent) =>
            oldParent.sceneObject.MoveChildrenToNewParent(newParent);

        /// <summary>The component's transform as a UI rectangle; a plain transform is an invalid cast.</summary>
        public static RectTransform RectTransform(this Component component) => (RectTransform)component.transform;

        /// <summary>
        /// Relies on a Hierarchy made for Transform. A transform is itself a component, so without
        /// that closer match the call would bind to this very method and recurse without end.
        /// </summary>
        public static string Hierarchy(this Component component) => component.transform.Hierarchy();

        public static void CopyPosition(this Component component, SceneObject other) => component.sceneObject.CopyPosition(other);

        public static float GetX(this Component component) => component.sceneObject.GetX();

        public static float GetY(this Component component) => component.sceneObject.GetY();

        public static float GetZ(this Component component) => component.sceneObject.GetZ();

        public static void SetX(this Component component, float value) => component.sceneObject.SetX(value);

        public static void SetY(this Component component, float value) => component.sceneObject.SetY(value);

        public static void SetZ(this Component component, float value) => component.sceneObject.SetZ(value);

        public static void SetXy(this Component component, float x, float y) => component.sceneObject.SetXy(x, y);

        public static void SetXz(this Component component, float x, float z) => component.sceneObject.SetXz(x, z);

        public static void SetYz(this Component component, float y, float z) => component.sceneObject.SetYz(y, z);

        public static void SetLocalX(this Component component, float value) => component.sceneObject.SetLocalX(value);

        public static void SetLocalY(this Component component, float value) => component.sceneObject.SetLocalY(value);

        public static void SetLocalZ(this Component component, float value) => component.sceneObject.SetLocalZ(value);

        public static void SetLocalXy(this Component component, float x, float y) => component.sceneObject.SetLocalXy(x, y);

        public static void SetLocalXz(this Component component, float x, float z) => component.sceneObject.SetLocalXz(x, z);

        public static void SetLocalYz(this Component component, float y, float z) => component.sceneObject.SetLocalYz(y, z);

        public static void SetLayerRecursively(this Component component, int layer) => component.sceneObject.SetLayerRecursively(layer);

        public static void ResetLayerRecursively(this Component component, int defaultLayer) =>
            component.sceneObject.ResetLayerRecursively(defaultLayer);

        public static T GetComponentOrFail<T>(this Component component)
            where T : class => component.sceneObject.GetComponentOrFail<T>();

        public static bool HasComponent<T>(this Component component)
            where T : class => component.sceneObject.HasComponent<T>();

        /// <summary>
        /// For a type known only at run time; the generic form above needs it at compile time and
        /// accepts only reference types, interfaces included.
        /// </summary>
        public static bool HasComponent(this Component component, Type type) => component.sceneObject.HasComponent(type);

        public static bool HasAncestor(this Component component, SceneObject ancestor) => component.sceneObject.HasAncestor(ancestor);

        /// <summary>
        /// Takes the ancestor as a component, so callers need not fetch its scene object first.
        /// </summary>
        public static bool HasAncestor(this Component component, Component ancestor) => component.sceneObject.HasAncestor(ancestor);

        public static bool HasAncestorTagged(this Component component, string tag) => component.sceneObject.HasAncestorTagged(tag);

        /// <summary>
        /// The result may be null, so callers must test it before use; HasAncestorTagged suits
        /// those who need only a yes or no.
        /// </summary>
        public static SceneObject? GetAncestorTagged(this Component component, string tag) => component.sceneObject.GetAncestorTagged(tag);

        /// <summary>
        /// The root here is the component's own object, not the top of the scene; includeRootObject
        /// decides whether it is in the list.
        /// </summary>
        public static List<SceneObject> GetDescendantsDepthFirst(this Component component, bool includeRootObject) =>
            component.sceneObject.GetDescendantsDepthFirst(includeRootObject);

        public static void ApplyToDescendantsDepthFirst(this Component component, Action<SceneObject> action) =>
            component.sceneObject.ApplyToDescendantsDepthFirst(action);

        public static void ActivateRecursively(this Component component) => component.sceneObject.ActivateRecursively();

        public static void ToggleActive(this Component component) => component.sceneObject.ToggleActive();

        public static void SetChildrenActive(this Component component, bool active) => component.sceneObject.SetChildrenActive(active);

        /// <summary>
        /// Returns a nullable result where GetComponentOrFail promises a non-null one, so choose by
        /// whether a missing component is acceptable.
        /// </summary>
        public static TInterface? GetFirstComponentImplementing<TInterface>(this Component component)
            where TInterface : class => component.sceneObject.GetFirstComponentImplementing<TInterface>();

        public static void StopRigidBodiesRecursively(this Component component) => component.sceneObject.StopRigidBodiesRecursively();

        public static void SetGravityActiveRecursively(this Component component, bool active) =>
            component.sceneObject.SetGravityActiveRecursively(active);

        /// <summary>
        /// The sibling indices from the root down, four digits at least, joined by "-" (0003-0012-0000): as plain text
        /// these keys sort in depth-first order while no index passes 9999.
        /// </summary>
        public static string NestedSiblingIndices(this Component component)
        {
            string text = string.Empty;
            // Starts at the component's own transform and stops after the root, whose parent is
            // null, so the text always gets at least one index.
            for (Transform? current = component.transform; current is not null; current = current.parent)
            {
                // Padding makes text order agree with number order: 0009 sorts before 0010, while
                // a bare 10 would sort before 9. Index 10000 takes five digits and would sort
                // before 9999.
                string index = current.GetSiblingIndex().ToString("D4", CultureInfo.InvariantCulture);
                // The walk goes upwards, so each index is put in front. For sibling 0 under
                // sibling 12 under root 3, the text grows from 0000 to 0012-0000 to
                // 0003-0012-0000. A parent's key is thus the start of its children's keys and
                // sorts before them.
                text = text.Length == 0 ? index : index + "-" + text;
            }

            return text;
        }
    }
}
