using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Models.Eggs
{
    /// <summary>
    /// The egg a bug waits in: a shell standing on y = 0, rocking now and then as if something
    /// stirred inside, its material (colour and markings) chosen by the kind inside; and the shell
    /// breaking open when it hatches.
    /// </summary>
    public static class EggModels
    {
        public const string ShellName = "Shell";
        public const float Height = 0.46f;

        /// <summary>How long the breaking shell plays; it is gone (scaled to nothing) at the end.</summary>
        public const float CrackLength = 0.9f;

        private const float Radius = 0.18f;
        private const float WobbleLength = 3.2f;
        private const string Phase = "phase";

        private static readonly Lazy<Mesh> shell = new(() => Shell("Egg shell", Half.Whole));
        private static readonly Lazy<Mesh> lower = new(() => Shell("Egg lower half", Half.Lower));
        private static readonly Lazy<Mesh> upper = new(() => Shell("Egg upper half", Half.Upper));
        private static readonly Lazy<AnimatorController[]> wobbles = new(CreateWobbles);
        private static int nextWobble;
        private static readonly Lazy<AnimatorController> crack = new(CreateCrack);
        private static readonly Lazy<Material[]> materials = new(CreateMaterials);

        private enum Half
        {
            Whole,
            Lower,
            Upper,
        }

        /// <summary>The egg: its first mesh renderer is the shell, which takes the material of the kind inside.</summary>
        public static SceneObject Build()
        {
            var root = new ModelNode("Egg")
            {
                children = { new ModelNode(ShellName) { mesh = shell.Value } },
            }.Build();
            // Eggs side by side take turns to rock: each copy gets the next of a few phases.
            var all = wobbles.Value;
            int turn = (int)((uint)System.Threading.Interlocked.Increment(ref nextWobble) % (uint)all.Length);
            root.AddComponent<Animator>().controller = all[turn];
            return root;
        }

        /// <summary>The breaking egg: every mesh renderer below it takes the egg's material.</summary>
        public static SceneObject BuildCracking()
        {
            var root = new ModelNode("Cracking egg")
            {
                children =
                {
                    new ModelNode("Lower shell") { mesh = lower.Value },
                    new ModelNode("Upper shell") { mesh = upper.Value },
                },
            }.Build();
            root.AddComponent<Animator>().controller = crack.Value;
            return root;
        }

        /// <summary>The shell material of an egg holding that kind: its colour and markings.</summary>
        public static Material Material(BugCode code)
        {
            int index = (int)code;
            var all = materials.Value;
            if (index < 0 || index >= all.Length)
            {
                throw new Ostrel.Runtime.Events.Exceptions.UnrecognizedValueException(code);
            }

            return all[index];
        }

        private static Material[] CreateMaterials()
        {
            var codes = Enum.GetValues<BugCode>();
            var all = new Material[codes.Length];
            foreach (var code in codes)
            {
                var look = EggLooks.For(code);
                all[(int)code] = new Material(name: "Egg " + code)
                {
                    color = Color.white,
                    mainTexture = ShellTexture.Paint(look, "Egg markings " + code),
                };
            }

            return all;
        }

        // An egg is narrower at the top: the sphere is pinched above its middle and stretched up.
        private static Mesh Shell(string name, Half half)
        {
            var source = Shapes.FineBall;
            var positions = source.vertices;
            var normals = source.normals;
            var uvs = source.uv;
            var builder = new MeshBuilder();
            var map = new int[positions.Length];
            for (int i = 0; i < positions.Length; i++)
            {
                var p = positions[i] * 2f;
                float taper = 1f - 0.16f * MathF.Max(p.Y, 0f) + 0.04f * MathF.Min(p.Y, 0f);
                var placed = new Vector3(p.X * Radius * taper, (p.Y + 1f) * Height * 0.5f, p.Z * Radius * taper);
                var normal = Vector3.Normalize(new Vector3(normals[i].X / taper, normals[i].Y * Radius * 2f / Height, normals[i].Z / taper));
                // The markings come from the material; the vertices only shade the shell: a soft sheen, a darker foot.
                float shine = MathF.Pow(MathF.Max(Vector3.Dot(normal, Vector3.Normalize(new Vector3(-0.3f, 1f, -0.4f))), 0f), 5f);
                float foot = MathF.Max(-normal.Y, 0f);
                map[i] = builder.AddVertex(placed, normal, uvs[i], Palette.Shade(Color.white, 0.86f + 0.14f * shine - 0.16f * foot));
            }

            var triangles = source.triangles;
            for (int t = 0; t + 2 < triangles.Length; t += 3)
            {
                int a = triangles[t];
                int b = triangles[t + 1];
                int c = triangles[t + 2];
                if (half == Half.Whole || Keeps(half, positions[a], positions[b], positions[c]))
                {
                    builder.AddTriangle(map[a], map[b], map[c]);
                }
            }

            var mesh = builder.ToMesh(name);
            mesh.RecalculateBounds();
            return mesh;
        }

        // The break runs round the shell a little above the middle, in a zigzag.
        private static float CutHeight(Vector3 unit) => 0.08f + 0.12f * MathF.Abs(((MathF.Atan2(unit.Z, unit.X) / MathF.PI * 6f) % 2f + 2f) % 2f - 1f);

        private static bool Keeps(Half half, Vector3 a, Vector3 b, Vector3 c)
        {
            var centre = (a + b + c) * (2f / 3f);
            bool above = centre.Y > CutHeight(centre);
            return half == Half.Upper ? above : !above;
        }

        private static AnimatorController[] CreateWobbles()
        {
            // Still most of the time, then a quick double rock.
            var rock = new AnimationClip("Egg wobble") { loop = true, length = WobbleLength };
            rock.SetCurve(ShellName, AnimatedProperty.LocalEulerZ, new AnimationCurve(
                new Keyframe(0f, 0f), new Keyframe(2.2f, 0f), new Keyframe(2.38f, 7f), new Keyframe(2.56f, -6f), new Keyframe(2.74f, 4f), new Keyframe(2.92f, -2f), new Keyframe(3.1f, 0f), new Keyframe(WobbleLength, 0f)));
            var controllers = new AnimatorController[5];
            for (int i = 0; i < controllers.Length; i++)
            {
                var controller = new AnimatorController("Egg");
                controller.AddParameter(Phase, AnimatorControllerParameterType.Float, i * 0.37f % 1f);
                controller.AddState("Wobble", rock).cycleOffsetParameter = Phase;
                controllers[i] = controller;
            }

            return controllers;
        }

        private static AnimatorController CreateCrack()
        {
            var clip = new Motion("Egg cracking", CrackLength, loop: false)
                .Through("Upper shell", AnimatedProperty.LocalPositionY, 0f, 0.18f, 0.28f, 0.22f, 0.1f)
                .Through("Upper shell", AnimatedProperty.LocalPositionX, 0f, 0.05f, 0.14f, 0.22f, 0.28f)
                .Through("Upper shell", AnimatedProperty.LocalEulerZ, 0f, -25f, -60f, -95f, -120f)
                .Through("Upper shell", AnimatedProperty.LocalScaleX, 1f, 1f, 0.9f, 0.5f, 0f)
                .Through("Upper shell", AnimatedProperty.LocalScaleY, 1f, 1f, 0.9f, 0.5f, 0f)
                .Through("Upper shell", AnimatedProperty.LocalScaleZ, 1f, 1f, 0.9f, 0.5f, 0f)
                .Through("Lower shell", AnimatedProperty.LocalScaleX, 1f, 1.05f, 0.9f, 0.5f, 0f)
                .Through("Lower shell", AnimatedProperty.LocalScaleY, 1f, 0.9f, 0.7f, 0.4f, 0f)
                .Through("Lower shell", AnimatedProperty.LocalScaleZ, 1f, 1.05f, 0.9f, 0.5f, 0f)
                .clip;
            var controller = new AnimatorController("Cracking egg");
            controller.AddState("Crack", clip);
            return controller;
        }
    }
}
