using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>The marks a level puts on the board for a moment: the move arrows and the ready-to-attack warning.</summary>
    public static class LevelMarks
    {
        private static readonly Material ArrowMaterial = new(name: "Move arrow") { color = new Color(1f, 1f, 1f, 0.85f), transparent = true };
        private static readonly Material WarningMaterial = new(name: "Warning") { color = new Color(1f, 0.3f, 0.2f) };

        /// <summary>A flat arrow pointing +z, lying just above the platforms.</summary>
        public static Template Arrow(string name) => new(name, () =>
        {
            var root = new SceneObject(name);
            root.Drawn("Shaft", PrimitiveMeshes.Box(new Vector3(0.1f, 0.02f, 0.22f)), ArrowMaterial, new Vector3(0f, 0.03f, -0.06f));
            var head = root.Drawn("Head", PrimitiveMeshes.Cone(0.13f, 0.16f, 3), ArrowMaterial, new Vector3(0f, 0.03f, 0.1f));
            head.transform.localRotation = Rotations.Euler(90f, 0f, 0f);
            head.transform.localScale = new Vector3(1f, 1f, 0.2f);
            root.ShrinkAwayAfter(0.45f, 0.3f);
            return root;
        });

        /// <summary>An exclamation mark over an enemy.</summary>
        public static Template ReadyToAttackWarning() => new("Ready to attack", () =>
        {
            var root = new SceneObject("Ready to attack");
            root.Drawn("Bar", PrimitiveMeshes.Capsule(0.045f, 0.24f, 8, 3), WarningMaterial, new Vector3(0f, 0.16f, 0f));
            root.Drawn("Dot", PrimitiveMeshes.Sphere(0.05f, 8, 6), WarningMaterial, Vector3.Zero);
            root.ShrinkAwayAfter(1.4f, 0.3f);
            return root;
        });
    }
}
