using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XTransform
    {
        private const string EnvironmentCanvasPrefix = "Canvas (Environment) > ";

        /// <summary>
        /// The object names from the root down, joined by " > ", as error messages name an object. The environment
        /// canvas is left out of the path.
        /// </summary>
        public static string Hierarchy(this Transform transform, string text = "")
        {
            string path = transform.parent is { } parent
                ? parent.Hierarchy(text) + " > " + transform.sceneObject.name
                : text + transform.sceneObject.name;
            return path.Replace(EnvironmentCanvasPrefix, string.Empty, StringComparison.Ordinal);
        }

        public static bool HasAncestor(this Transform transform, Transform ancestor, bool includeSelf = true)
        {
            for (var current = includeSelf ? transform : transform.parent; current is not null; current = current.parent)
            {
                if (ReferenceEquals(current, ancestor))
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>The nearest proper ancestor of all the transforms; null when they share none.</summary>
        public static Transform? FindCommonAncestor(Transform[] transforms)
        {
            for (var candidate = transforms[0].parent; candidate is not null; candidate = candidate.parent)
            {
                bool shared = true;
                for (int i = 1; i < transforms.Length && shared; i++)
                {
                    shared = transforms[i].HasAncestor(candidate, includeSelf: false);
                }

                if (shared)
                {
                    return candidate;
                }
            }

            return null;
        }

        /// <summary>The component of type T on the transform's object or the nearest ancestor's object that has one.</summary>
        public static T? GetAncestor<T>(this Transform transform)
            where T : Component
        {
            for (Transform? current = transform; current is not null; current = current.parent)
            {
                var component = current.sceneObject.GetComponent<T>();
                if (component is not null)
                {
                    return component;
                }
            }

            return null;
        }

        public static Vector3 ToWorldDirection(this Transform transform, Direction2 localDirection) => localDirection switch
        {
            Direction2.Up => transform.up,
            Direction2.Left => -transform.right,
            Direction2.Down => -transform.up,
            _ => transform.right,
        };

        public static Vector3 Down(this Transform transform) => -transform.up;

        public static Vector3 Left(this Transform transform) => -transform.right;

        /// <summary>Calls the action on the transform, then on each child's subtree; children the action adds are visited too.</summary>
        public static void ApplyToDescendantsDepthFirst(this Transform transform, Action<Transform> action)
        {
            action(transform);
            for (int i = 0; i < transform.childCount; i++)
            {
                transform.GetChild(i).ApplyToDescendantsDepthFirst(action);
            }
        }

        /// <summary>Gives the transform a world scale, whatever its parents' scale (which must have no zero component).</summary>
        public static void SetGlobalScale(this Transform transform, Vector3 globalScale)
        {
            transform.localScale = Vector3.One;
            var lossy = transform.lossyScale;
            transform.localScale = new Vector3(globalScale.X / lossy.X, globalScale.Y / lossy.Y, globalScale.Z / lossy.Z);
        }
    }
}
