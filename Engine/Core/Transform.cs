/*
 * Keeps each object's placement as local position, rotation and scale, and derives world values
 * from the chain of parents. Local setters store a value and call MarkChanged, which flags the
 * whole subtree, and localToWorldMatrix is rebuilt on the next read. World setters first convert
 * into the parent's space and then go through the local ones. SetParent is where hierarchy, scene
 * root lists, placement and activation meet: it validates, captures the world placement, unhooks,
 * rehooks and then refreshes activation. Only a root's object carries a rootScene; a child finds
 * its scene through root.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Placement of a scene object and its place in the hierarchy: parent, ordered children, local
    /// position, rotation and scale. World values are derived and cached until something above changes.
    /// </summary>
    public class Transform : Component, IEnumerable<Transform>
    {

        /// <summary>
        /// Order is meaningful: it is the sibling order, and each entry's parentTransform points
        /// back here. SetParent, Unhook and TakeOver change both sides together.
        /// </summary>
        private readonly List<Transform> children = new();
        private Transform? parentTransform;
        private Vector3 localPositionValue;
        /// <summary>
        /// Held at unit length: each path that writes it normalizes, or copies a value that already
        /// is, so the matrix and Quaternion.Inverse can rely on it.
        /// </summary>
        private Quaternion localRotationValue = Quaternion.Identity;
        private Vector3 localScaleValue = Vector3.One;
        private Matrix4x4 cachedLocalToWorld;
        private bool worldDirty = true;

        protected internal Transform()
        {
        }

        public Transform? parent
        {
            get => parentTransform;
            set => SetParent(value, true);
        }

        public Transform root
        {
            get
            {
                var current = this;
                while (current.parentTransform is not null)
                {
                    current = current.parentTransform;
                }

                return current;
            }
        }

        public int childCount => children.Count;

        /// <summary>
        /// Raised by a change of placement or parent here or in an ancestor. This class only ever
        /// sets it to true, so a reader that polls it has to clear it.
        /// </summary>
        public bool hasChanged { get; set; } = true;

        public Vector3 localPosition
        {
            get => localPositionValue;
            set
            {
                localPositionValue = value;
                MarkChanged();
            }
        }

        public Quaternion localRotation
        {
            get => localRotationValue;
            set
            {
                localRotationValue = Quaternion.Normalize(value);
                MarkChanged();
            }
        }

        public Vector3 localScale
        {
            get => localScaleValue;
            set
            {
                localScaleValue = value;
                MarkChanged();
            }
        }

        /// <summary>
        /// Writing converts the world point into the parent's space. With a parent at (10, 0, 0)
        /// scaled by 2, setting (14, 0, 0) stores a local position of (2, 0, 0).
        /// </summary>
        public Vector3 position
        {
            get => localToWorldMatrix.Translation;
            set => localPosition = parentTransform is null ? value : parentTransform.WorldToLocalPoint(value);
        }

        /// <summary>
        /// Recomputed up the parent chain on each read, unlike the cached matrix. The product
        /// applies the local rotation first and the parent's after it; the setter undoes the
        /// parent's part by multiplying with its inverse from the left.
        /// </summary>
        public Quaternion rotation
        {
            get => parentTransform is null
                ? localRotationValue
                : Quaternion.Normalize(parentTransform.rotation * localRotationValue);
            set => localRotation = parentTransform is null
                ? value
                : Quaternion.Inverse(parentTransform.rotation) * value;
        }

        /// <summary>Degrees, applied Z, then X, then Y; read back in [0, 360).</summary>
        public Vector3 eulerAngles
        {
            get => Rotations.ToEuler(rotation);
            set => rotation = Rotations.Euler(value);
        }

        public Vector3 localEulerAngles
        {
            get => Rotations.ToEuler(localRotationValue);
            set => localRotation = Rotations.Euler(value);
        }

        /// <summary>World scale, ignoring the skew that rotated non-uniform parents would add.</summary>
        public Vector3 lossyScale => parentTransform is null ? localScaleValue : parentTransform.lossyScale * localScaleValue;

        public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

        public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

        public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

        public Matrix4x4 localToWorldMatrix
        {
            get
            {
                if (worldDirty)
                {
                    // Vectors are rows here, so the leftmost factor applies first: scale, rotate,
                    // translate, then the parent. With local scale 2 at x = 1 under a parent of
                    // scale 3 at x = 10, the point x = 1 becomes 3 and then 19.
                    var local = Matrix4x4.CreateScale(localScaleValue)
                        * Matrix4x4.CreateFromQuaternion(localRotationValue)
                        * Matrix4x4.CreateTranslation(localPositionValue);
                    cachedLocalToWorld = parentTransform is null ? local : local * parentTransform.localToWorldMatrix;
                    worldDirty = false;
                }

                return cachedLocalToWorld;
            }
        }

        /// <summary>
        /// Identity stands in when the matrix has no inverse, as with a zero scale on one axis.
        /// InverseTransformPoint does not come through here; WorldToLocalPoint has its own
        /// fallback.
        /// </summary>
        public Matrix4x4 worldToLocalMatrix =>
            Matrix4x4.Invert(localToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

        /// <summary>
        /// All checks run before anything is changed, so a rejected call leaves both hierarchies as
        /// they were. With worldPositionStays false the local values are kept, and the object moves
        /// into its new parent's space.
        /// </summary>
        public void SetParent(Transform? newParent, bool worldPositionStays = true)
        {
            if (ReferenceEquals(newParent, parentTransform))
            {
                return;
            }

            if (isDestroyed)
            {
                throw new InvalidOperationException("Cannot re-parent the destroyed object " + name);
            }

            if (newParent is not null)
            {
                if (newParent.isDestroyed)
                {
                    throw new InvalidOperationException("Cannot parent " + name + " under the destroyed object " + newParent.name);
                }

                if (!ReferenceEquals(newParent.sceneObject.world, sceneObject.world))
                {
                    throw new InvalidOperationException("Cannot parent " + name + " under an object of another world");
                }

                // The walk starts at newParent itself, so parenting to oneself is caught too. A
                // cycle would make root and MarkChanged run without end.
                for (var ancestor = newParent; ancestor is not null; ancestor = ancestor.parentTransform)
                {
                    if (ReferenceEquals(ancestor, this))
                    {
                        throw new InvalidOperationException("Cannot parent " + name + " under itself or one of its descendants");
                    }
                }
            }

            var worldPosition = Vector3.Zero;
            var worldRotation = Quaternion.Identity;
            var worldScale = Vector3.One;
            if (worldPositionStays)
            {
                worldPosition = position;
                worldRotation = rotation;
                worldScale = lossyScale;
            }

            // Read from the root before Unhook: a child's own rootScene is null, and after
            // unhooking the path to the old scene is gone.
            var previousScene = root.sceneObject.rootScene;
            var previousParent = parentTransform;
            Unhook();
            if (newParent is null)
            {
                // An object set free stays in the scene its old root was in, as the last root. In
                // a tree that has no scene yet it simply stays without one.
                sceneObject.rootScene = previousScene;
                previousScene?.roots.Add(sceneObject);
            }
            else
            {
                newParent.children.Add(this);
                parentTransform = newParent;
            }

            if (worldPositionStays)
            {
                if (newParent is null)
                {
                    localPositionValue = worldPosition;
                    localRotationValue = worldRotation;
                    localScaleValue = worldScale;
                }
                else
                {
                    localPositionValue = newParent.WorldToLocalPoint(worldPosition);
                    localRotationValue = Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRotation);
                    // World scale is divided out per axis: 2 under a parent of 4 gives 0.5, and a
                    // parent axis of 0 gives 0.
                    var parentScale = newParent.lossyScale;
                    localScaleValue = new Vector3(
                        SafeDivide(worldScale.X, parentScale.X),
                        SafeDivide(worldScale.Y, parentScale.Y),
                        SafeDivide(worldScale.Z, parentScale.Z));
                }
            }

            MarkChanged();
            // Runs before activation, so callbacks that RefreshActivation triggers find the
            // placement settled.
            OnParentChanged(previousParent, worldPositionStays);
            sceneObject.RefreshActivation();
        }

        /// <summary>
        /// After the parent changed and the placement was settled; a derived transform (a UI rectangle)
        /// re-derives what depends on its parent.
        /// </summary>
        internal virtual void OnParentChanged(Transform? previousParent, bool worldPositionStays) =>
            RectTransform.PlainTransformMoved(this, previousParent);

        public Transform GetChild(int index)
        {
            // The cast turns a negative index into a very large number, so one comparison rejects
            // both ends: -1 becomes 4294967295.
            if ((uint)index >= (uint)children.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, name + " has " + children.Count + " children");
            }

            return children[index];
        }

        /// <summary>Position among the parent's children, or among the scene's root objects for a root.</summary>
        public int GetSiblingIndex()
        {
            if (parentTransform is not null)
            {
                return parentTransform.children.IndexOf(this);
            }

            var scene = sceneObject.rootScene;
            return scene is null ? 0 : scene.roots.IndexOf(sceneObject);
        }

        /// <summary>
        /// Out-of-range values are clamped by MoveWithin, which is what lets SetAsLastSibling pass
        /// int.MaxValue. A root without a scene is left alone.
        /// </summary>
        public void SetSiblingIndex(int index)
        {
            if (parentTransform is not null)
            {
                MoveWithin(parentTransform.children, this, index);
            }
            else if (sceneObject.rootScene is { } scene)
            {
                MoveWithin(scene.roots, sceneObject, index);
            }
        }

        public void SetAsFirstSibling() => SetSiblingIndex(0);

        public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

        /// <summary>A descendant by a path of child names separated by '/'; null when any step is missing.</summary>
        public Transform? Find(string path)
        {
            ArgumentNullException.ThrowIfNull(path);
            var current = this;
            foreach (var part in path.Split('/'))
            {
                // Empty steps are skipped, so "a//b" equals "a/b" and an empty path returns this
                // transform.
                if (part.Length == 0)
                {
                    continue;
                }

                Transform? next = null;
                // The first child with the name wins and there is no backtracking: if two children
                // are called "a", only the first is searched for the next step.
                for (int i = 0; i < current.children.Count; i++)
                {
                    if (current.children[i].sceneObject.name == part)
                    {
                        next = current.children[i];
                        break;
                    }
                }

                if (next is null)
                {
                    return null;
                }

                current = next;
            }

            return current;
        }

        public bool IsChildOf(Transform ancestor)
        {
            // Starts at this transform, so it counts as a child of itself.
            for (var current = this; current is not null; current = current.parentTransform)
            {
                if (ReferenceEquals(current, ancestor))
                {
                    return true;
                }
            }

            return false;
        }

        public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);

        public Vector3 InverseTransformPoint(Vector3 point) => WorldToLocalPoint(point);

        /// <summary>
        /// Applies rotation alone, so neither scale nor position affects the result and the length
        /// is kept.
        /// </summary>
        public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

        public Vector3 InverseTransformDirection(Vector3 direction) =>
            Vector3.Transform(direction, Quaternion.Inverse(rotation));

        public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, localToWorldMatrix);

        public Vector3 InverseTransformVector(Vector3 vector) => Vector3.TransformNormal(vector, worldToLocalMatrix);

        public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
        {
            var delta = Rotations.Euler(eulerDegrees);
            if (relativeTo == Space.Self)
            {
                // Multiplied on the right, the delta applies before the existing rotation and
                // turns about the object's own axes; on the left, as below, it turns about the
                // world axes.
                localRotation = localRotationValue * delta;
            }
            else
            {
                rotation = delta * rotation;
            }
        }

        public void Translate(Vector3 translation, Space relativeTo = Space.Self)
        {
            // Moves in world units even for Self, because TransformDirection leaves scale out: (0,
            // 0, 1) moves one world unit along forward whatever the scale.
            position += relativeTo == Space.Self ? TransformDirection(translation) : translation;
        }

        /// <summary>Turns the forward axis towards a world point; nothing happens when the point is where the transform is.</summary>
        public void LookAt(Vector3 worldPosition, Vector3 worldUp)
        {
            var direction = worldPosition - position;
            if (direction.LengthSquared() < 1e-12f)
            {
                return;
            }

            rotation = Rotations.LookRotation(direction, worldUp);
        }

        public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);

        public void LookAt(Transform target) => LookAt(target.position, Vector3.UnitY);

        public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
        {
            this.rotation = rotation;
            this.position = position;
        }

        public void SetLocalPositionAndRotation(Vector3 localPosition, Quaternion localRotation)
        {
            localPositionValue = localPosition;
            localRotationValue = Quaternion.Normalize(localRotation);
            MarkChanged();
        }

        public ChildEnumerator GetEnumerator() => new(this);

        IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>Walks the children by index, so children added or removed meanwhile do not break the walk.</summary>
        public struct ChildEnumerator : IEnumerator<Transform>
        {
            private readonly Transform owner;
            private int index;

            internal ChildEnumerator(Transform owner)
            {
                this.owner = owner;
                index = -1;
            }

            public Transform Current => owner.children[index];

            object IEnumerator.Current => Current;

            public bool MoveNext() => ++index < owner.children.Count;

            public void Reset() => index = -1;

            public void Dispose()
            {
            }
        }

        /// <summary>
        /// A copy for callers that detach or destroy children while looping. On the live list,
        /// removing the child at index 0 slides the next one into its place and an index walk steps
        /// over it.
        /// </summary>
        internal Transform[] SnapshotChildren() => children.ToArray();

        /// <summary>A fresh root placed under no scene at all is given one (template copies, scene builds).</summary>
        internal void AttachToScene(Scene scene)
        {
            if (parentTransform is not null || sceneObject.rootScene is not null)
            {
                throw new InvalidOperationException(name + " is already part of a scene");
            }

            sceneObject.rootScene = scene;
            scene.roots.Add(sceneObject);
            // Last, since activation can run callbacks and these need the scene to be in place.
            sceneObject.RefreshActivation();
        }

        internal void DetachAfterDestroy() => Unhook();

        /// <summary>Takes the place of another transform on the same object (a derived transform replacing the plain one).</summary>
        internal void TakeOver(Transform old)
        {
            localPositionValue = old.localPositionValue;
            localRotationValue = old.localRotationValue;
            localScaleValue = old.localScaleValue;
            parentTransform = old.parentTransform;
            if (parentTransform is not null)
            {
                // Replaced in place to keep the sibling index; removing and adding would move the
                // object to the end.
                int index = parentTransform.children.IndexOf(old);
                parentTransform.children[index] = this;
            }

            children.AddRange(old.children);
            foreach (var child in children)
            {
                child.parentTransform = this;
            }

            old.children.Clear();
            old.parentTransform = null;
            MarkChanged();
        }

        /// <summary>
        /// Takes the object out of whichever list holds it and leaves it with neither parent nor
        /// scene; SetParent then links it again, while DetachAfterDestroy leaves it so.
        /// </summary>
        private void Unhook()
        {
            if (parentTransform is not null)
            {
                parentTransform.children.Remove(this);
                parentTransform = null;
            }
            else if (sceneObject.rootScene is { } scene)
            {
                scene.roots.Remove(sceneObject);
            }

            sceneObject.rootScene = null;
        }

        private Vector3 WorldToLocalPoint(Vector3 point)
        {
            if (Matrix4x4.Invert(localToWorldMatrix, out var inverse))
            {
                return Vector3.Transform(point, inverse);
            }

            // A zero scale somewhere above: undo what can be undone rather than produce NaNs.
            var offset = Vector3.Transform(point - position, Quaternion.Inverse(rotation));
            var scale = lossyScale;
            return new Vector3(SafeDivide(offset.X, scale.X), SafeDivide(offset.Y, scale.Y), SafeDivide(offset.Z, scale.Z));
        }

        /// <summary>
        /// Goes on through children that are already dirty, because hasChanged may have been
        /// cleared on them since and has to be raised again.
        /// </summary>
        private void MarkChanged()
        {
            worldDirty = true;
            hasChanged = true;
            for (int i = 0; i < children.Count; i++)
            {
                children[i].MarkChanged();
            }
        }

        private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;

        private static void MoveWithin<T>(List<T> list, T item, int index)
        {
            list.Remove(item);
            // Clamped after the removal, so Count is a valid insertion point: moving the first of
            // four to int.MaxValue inserts at 3, the end.
            index = Math.Clamp(index, 0, list.Count);
            list.Insert(index, item);
        }
    }
}
