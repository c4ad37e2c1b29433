using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>
    /// The few unit primitives every model is placed and scaled from, kept coarse: the board
    /// shows up to fifty pieces at once and the frame is rasterised in software.
    /// </summary>
    public static class Shapes
    {
        /// <summary>Radius 0.5.</summary>
        public static Mesh Ball { get; } = PrimitiveMeshes.Sphere(0.5f, 12, 8);

        /// <summary>Radius 0.5, finer, for painted shells whose pattern needs the vertices.</summary>
        public static Mesh FineBall { get; } = PrimitiveMeshes.Sphere(0.5f, 20, 14);

        /// <summary>Radius 0.5, for eyes, feet and spots.</summary>
        public static Mesh Bead { get; } = PrimitiveMeshes.Sphere(0.5f, 7, 4);

        /// <summary>Radius 0.5, coarse: for spots pressed flat onto a surface.</summary>
        public static Mesh Spot { get; } = PrimitiveMeshes.Sphere(0.5f, 6, 3);

        /// <summary>Radius 0.5, between a bead and a ball: stones, tail segments.</summary>
        public static Mesh Pebble { get; } = PrimitiveMeshes.Sphere(0.5f, 9, 6);

        /// <summary>Radius 0.5, height 1.</summary>
        public static Mesh Rod { get; } = PrimitiveMeshes.Cylinder(0.5f, 1f, 5);

        /// <summary>Radius 0.5, height 1, smoother, for stems, drums and posts.</summary>
        public static Mesh Drum { get; } = PrimitiveMeshes.Cylinder(0.5f, 1f, 14);

        /// <summary>Base radius 0.5, height 1, tip up.</summary>
        public static Mesh Spike { get; } = PrimitiveMeshes.Cone(0.5f, 1f, 8);

        /// <summary>A unit cube.</summary>
        public static Mesh Cube { get; } = PrimitiveMeshes.Box(System.Numerics.Vector3.One);
    }
}
