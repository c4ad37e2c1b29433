using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Board
{
    /// <summary>
    /// A wall across an edge: a low wall of rounded stones along x, standing on y = 0, between two
    /// cells one unit apart.
    /// </summary>
    public static class WallModels
    {
        public const float Length = 0.9f;
        public const float Height = 0.42f;

        public static Mesh Mesh(BoardPalette palette, string name)
        {
            var parts = new ModelParts()
                .Add(PrimitiveMeshes.RoundedBox(Vector3.One, 0.2f, 2), palette.wallJoint, new Vector3(0f, Height * 0.45f, 0f), new Vector3(Length - 0.04f, Height * 0.88f, 0.1f));

            // Three courses of stones, each offset by half a stone, in slightly varied shades.
            const int courses = 3;
            float course = Height / courses;
            for (int row = 0; row < courses; row++)
            {
                int stones = row % 2 == 0 ? 4 : 3;
                float stone = Length / 4f;
                float start = -stone * (stones - 1) * 0.5f;
                for (int i = 0; i < stones; i++)
                {
                    float shade = 0.88f + 0.12f * MathF.Abs(MathF.Sin((row * 5 + i) * 2.3f));
                    float width = stone * (row % 2 == 0 ? 0.92f : 1.05f);
                    parts.Add(Shapes.Pebble, Paints.Gloss(Palette.Shade(palette.wall, shade), 0.15f), new Vector3(start + i * stone, course * (row + 0.5f), 0f), new Vector3(width, course * 1.05f, 0.16f));
                }
            }

            return parts.ToMesh(name);
        }
    }
}
