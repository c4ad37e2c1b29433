using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Game.Runtime.Tests.Support
{
    /// <summary>Vectors equal within a tolerance per component, for float results of the camera and framing math.</summary>
    internal sealed class VectorComparer : IEqualityComparer<Vector3>, IEqualityComparer<Vector2>
    {
        private readonly float tolerance;

        public VectorComparer(float tolerance) => this.tolerance = tolerance;

        public bool Equals(Vector3 a, Vector3 b) => Math.Abs(a.X - b.X) <= tolerance && Math.Abs(a.Y - b.Y) <= tolerance && Math.Abs(a.Z - b.Z) <= tolerance;

        public bool Equals(Vector2 a, Vector2 b) => Math.Abs(a.X - b.X) <= tolerance && Math.Abs(a.Y - b.Y) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
