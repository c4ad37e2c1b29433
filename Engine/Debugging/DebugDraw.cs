using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Diagnostic shapes in world space (lines, boxes, spheres, meshes, labels) queued during a frame for the host to draw
    /// over the scene. The queue belongs to the current world and starts empty in every frame: a shape shows only in
    /// the frame that queued it. Shapes take the current <see cref="color"/>. Main thread only.
    /// </summary>
    public static class DebugDraw
    {
        private static readonly ConditionalWeakTable<World, State> states = new();

        /// <summary>The colour given to every shape queued from now on.</summary>
        public static Color color
        {
            get => Current.color;
            set => Current.color = value;
        }

        /// <summary>The shapes queued in this frame, oldest first.</summary>
        public static IReadOnlyList<DebugDrawItem> items => Frame().items;

        public static void Line(Vector3 from, Vector3 to) => Add(DebugDrawKind.Line, from, to, 0f, null);

        public static void Box(Vector3 center, Vector3 size) => Add(DebugDrawKind.Box, center, size, 0f, null);

        public static void WireBox(Vector3 center, Vector3 size) => Add(DebugDrawKind.WireBox, center, size, 0f, null);

        public static void Sphere(Vector3 center, float radius) => Add(DebugDrawKind.Sphere, center, Vector3.Zero, radius, null);

        public static void WireSphere(Vector3 center, float radius) => Add(DebugDrawKind.WireSphere, center, Vector3.Zero, radius, null);

        public static void Label(Vector3 position, string text) => Add(DebugDrawKind.Label, position, Vector3.Zero, 0f, text);

        public static void Mesh(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale) =>
            AddMesh(DebugDrawKind.Mesh, mesh, position, rotation, scale);

        public static void WireMesh(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale) =>
            AddMesh(DebugDrawKind.WireMesh, mesh, position, rotation, scale);

        private static State Current => states.GetValue(World.Current, _ => new State());

        private static void Add(DebugDrawKind kind, Vector3 a, Vector3 b, float radius, string? text)
        {
            var state = Frame();
            state.items.Add(new DebugDrawItem(kind, a, b, radius, state.color, text));
        }

        private static void AddMesh(DebugDrawKind kind, Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale)
        {
            ArgumentNullException.ThrowIfNull(mesh);
            var state = Frame();
            state.items.Add(new DebugDrawItem(kind, position, scale, 0f, state.color, null) { mesh = mesh, rotation = rotation });
        }

        /// <summary>The current world's queue, emptied first when a new frame has begun since it was last used.</summary>
        private static State Frame()
        {
            var state = Current;
            int frame = Time.frameCount;
            if (state.frame != frame)
            {
                state.items.Clear();
                state.frame = frame;
            }

            return state;
        }

        private sealed class State
        {
            public readonly List<DebugDrawItem> items = new();
            public Color color = Color.white;
            public int frame = -1;
        }
    }
}
