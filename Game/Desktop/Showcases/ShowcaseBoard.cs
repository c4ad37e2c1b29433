using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// The pieces of the showcase: the 77-cell diamond board, its platforms and a few composite
    /// models. The frame benchmark draws the same ones.
    /// </summary>
    public static class ShowcaseBoard
    {
        public const float LowTop = 0.32f;
        public const float HighTop = 0.64f;

        public static readonly Color LightPlatform = new(0.94f, 0.87f, 0.75f);
        public static readonly Color DarkPlatform = new(0.66f, 0.80f, 0.74f);
        public static readonly Color Background = new(0.075f, 0.085f, 0.125f);

        /// <summary>The middle of the board, (7, 0, 7).</summary>
        public static Vector3 centre => new(7f, 0f, 7f);

        /// <summary>Every cell of the board: |x - z| at most 4 and x + z from 6 to 22.</summary>
        public static List<(int X, int Z)> Cells()
        {
            var cells = new List<(int, int)>();
            for (int x = 0; x <= 13; x++)
            {
                for (int z = 0; z <= 13; z++)
                {
                    if (Math.Abs(x - z) <= 4 && x + z >= 6 && x + z <= 22)
                    {
                        cells.Add((x, z));
                    }
                }
            }

            return cells;
        }

        /// <summary>Some platforms stand higher: rings around two hills, so the relief reads at a glance.</summary>
        public static bool IsHigh(int x, int z)
        {
            int a = Math.Abs(x - 5) + Math.Abs(z - 4);
            int b = Math.Abs(x - 9) + Math.Abs(z - 10);
            return a <= 1 || b <= 1 || (x + z == 14 && Math.Abs(x - z) == 4);
        }

        public static Color PlatformColor(int x, int z) => (x + z) % 2 == 0 ? LightPlatform : DarkPlatform;

        public static float TopOf(int x, int z) => IsHigh(x, z) ? HighTop : LowTop;

        /// <summary>A platform: a rounded box 0.9 wide standing on y = 0 up to its top.</summary>
        public static Mesh Platform(bool high)
        {
            float height = high ? HighTop : LowTop;
            var box = PrimitiveMeshes.RoundedBox(new Vector3(0.9f, height, 0.9f), 0.1f, 3);
            return PrimitiveMeshes.Merge(high ? "High platform" : "Low platform",
                new MeshPart(box, Color.white, new Vector3(0f, height * 0.5f, 0f)));
        }

        /// <summary>A bug about half a cell long, facing +z: an ellipsoid body, a round head, six legs and two feelers.</summary>
        public static Mesh Bug(Color shell, Color head)
        {
            Color leg = new(0.16f, 0.13f, 0.12f);
            var body = PrimitiveMeshes.Ellipsoid(new Vector3(0.2f, 0.13f, 0.27f), 20, 12);
            var ball = PrimitiveMeshes.Sphere(0.12f, 16, 10);
            var stick = PrimitiveMeshes.Cylinder(0.025f, 1f, 8);
            var eye = PrimitiveMeshes.Sphere(0.035f, 8, 6);
            var parts = new List<MeshPart>
            {
                new(body, shell, new Vector3(0f, 0.2f, -0.04f)),
                new(ball, head, new Vector3(0f, 0.22f, 0.27f)),
                new(eye, Color.white, new Vector3(-0.06f, 0.27f, 0.36f)),
                new(eye, Color.white, new Vector3(0.06f, 0.27f, 0.36f)),
            };
            for (int side = -1; side <= 1; side += 2)
            {
                for (int i = 0; i < 3; i++)
                {
                    float z = -0.16f + i * 0.15f;
                    Quaternion splay = Rotations.Euler(0f, 0f, side * 60f);
                    parts.Add(new MeshPart(stick, leg, new Vector3(side * 0.2f, 0.1f, z), splay, new Vector3(1f, 0.24f, 1f)));
                }

                Quaternion feeler = Rotations.Euler(40f, side * 25f, 0f);
                parts.Add(new MeshPart(stick, leg, new Vector3(side * 0.05f, 0.34f, 0.34f), feeler, new Vector3(0.7f, 0.2f, 0.7f)));
            }

            return PrimitiveMeshes.Merge("Bug", parts.ToArray());
        }
    }
}
