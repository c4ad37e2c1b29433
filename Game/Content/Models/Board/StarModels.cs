using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Board
{
    /// <summary>
    /// A star to collect: a plump five-pointed star hovering over y = 0, gold with a darker rim,
    /// lying nearly flat so the board's camera sees its shape from any side, turning slowly and
    /// bobbing.
    /// </summary>
    public static class StarModels
    {
        public const string Spinner = "Spinner";
        private const float SpinLength = 5f;
        private const float Height = 0.2f;

        // Degrees from upright: nearly flat, so the sun lights it alike whichever way it has turned,
        // a little raised so that turning makes it glint.
        private const float Tilt = 78f;

        /// <summary>The star's mesh, as a theme hands it out: centred on its own middle.</summary>
        public static Mesh Mesh(BoardPalette palette, string name)
        {
            var builder = new MeshBuilder();
            const int points = 5;
            const float outer = 0.23f;
            const float inner = 0.1f;
            const float thickness = 0.1f;
            // Front and back faces meet at the rim and rise to a point in the middle, so the star looks puffed.
            for (int side = -1; side <= 1; side += 2)
            {
                var centre = new Vector3(0f, 0f, side * thickness);
                var normalOut = new Vector3(0f, 0f, side);
                int hub = builder.AddVertex(centre, normalOut, new Vector2(0.5f, 0.5f), Palette.Mix(palette.star, Color.white, 0.45f));
                int first = -1;
                int previous = -1;
                for (int i = 0; i <= points * 2; i++)
                {
                    int k = i % (points * 2);
                    float a = MathF.PI * 0.5f + k * MathF.PI / points;
                    float r = k % 2 == 0 ? outer : inner;
                    var rim = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
                    var normal = Vector3.Normalize(new Vector3(rim.X, rim.Y, 0f) * 1.5f + normalOut * 2f);
                    // The points run to the rim's deeper gold, the notches stay bright.
                    int vertex = i == points * 2 ? first : builder.AddVertex(rim, normal, Vector2.Zero, k % 2 == 0 ? Palette.Mix(palette.star, palette.starRim, 0.55f) : palette.star);
                    if (first < 0)
                    {
                        first = vertex;
                    }

                    if (previous >= 0)
                    {
                        builder.AddFacingTriangle(hub, previous, vertex);
                    }

                    previous = vertex;
                }
            }

            var mesh = builder.ToMesh(name);
            mesh.RecalculateBounds();
            return mesh;
        }

        /// <summary>One star over y = 0: the spinner the animator turns about the vertical, holding the tilted star.</summary>
        public static SceneObject Build(Mesh star)
        {
            var root = new ModelNode("Star")
            {
                children =
                {
                    new ModelNode(Spinner)
                    {
                        position = new Vector3(0f, Height, 0f),
                        children = { new ModelNode("Face") { rotation = new Vector3(Tilt, 0f, 0f), mesh = star } },
                    },
                },
            }.Build();
            root.AddComponent<Animator>().controller = Spin;
            return root;
        }

        private static readonly AnimatorController Spin = CreateSpin();

        private static AnimatorController CreateSpin()
        {
            var clip = new Motion("Star spin", SpinLength, loop: true)
                .Sway(Spinner, AnimatedProperty.LocalPositionY, Height, 0.02f, cycles: 2)
                .clip;
            clip.SetCurve(Spinner, AnimatedProperty.LocalEulerY, AnimationCurve.Linear(0f, 0f, SpinLength, 360f));
            var controller = new AnimatorController("Star");
            controller.AddState("Spin", clip);
            return controller;
        }
    }
}
