/*
 * Measures a model by moving each mesh vertex into world space and growing a box around the
 * results, which stays tight for turned parts.
 */
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Tests.Models
{
    /// <summary>The box around everything a model tree draws, in world space.</summary>
    internal static class ModelBounds
    {
        public static (Vector3 Min, Vector3 Max) Of(SceneObject root)
        {
            // The box starts inside out so that the first vertex sets both corners. With no
            // vertices it is returned that way, with min above max.
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var filter in root.GetComponentsInChildren<MeshFilter>(true))
            {
                var mesh = filter.sharedMesh;
                if (mesh is null)
                {
                    continue;
                }

                var toWorld = filter.transform.localToWorldMatrix;
                foreach (var vertex in mesh.vertices)
                {
                    var point = Vector3.Transform(vertex, toWorld);
                    min = Vector3.Min(min, point);
                    max = Vector3.Max(max, point);
                }
            }

            return (min, max);
        }
    }
}
