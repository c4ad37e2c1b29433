/*
 * Builds the fly from one rigid body mesh and two see-through wing nodes, and the clip that makes
 * it buzz in place. Parts sizes the head first and derives the eye positions from it, then adds
 * the wings made by FlyingBugParts. Tree raises the pivot by hover, and Idle bobs and turns that
 * pivot while beating the wings. The clip finds its targets by path, so it depends on the wing
 * names set in WingPair.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The fly: a slate-blue body with a metallic sheen, two huge red eyes and long clear wings
    /// swept back in a V, buzzing in place.
    /// </summary>
    public sealed class FlyModel : BugModel
    {
        private const float IdleLength = 1f;
        /// <summary>
        /// Resting height of the pivot and centre of the idle bob, which runs from 0.03 to 0.07;
        /// the two uses must stay equal to avoid a jump.
        /// </summary>
        private const float HoverY = 0.05f;
        private static readonly Color Body = Palette.Hex(0x3E5F7A);
        private static readonly Color Dark = Palette.Hex(0x1C232B);
        private static readonly Color Eye = Palette.Hex(0xC8302B);
        private static readonly Vector3 Shoulder = new(0.04f, 0.23f, 0.04f);

        public override string name => "Fly";

        protected override float hover => HoverY;

        protected override IEnumerable<ModelNode> Parts()
        {
            var headShape = new Ellipsoid(new Vector3(0f, 0.19f, 0.15f), new Vector3(0.075f, 0.07f, 0.06f));
            var body = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Body, 0.55f), new Vector3(0f, 0.17f, -0.07f), new Vector3(0.17f, 0.14f, 0.26f), new Vector3(-8f, 0f, 0f))
                .Add(Shapes.Ball, Paints.Gloss(Palette.Shade(Body, 0.8f), 0.4f), new Vector3(0f, 0.19f, 0.05f), new Vector3(0.16f, 0.15f, 0.14f))
                .Add(Shapes.Ball, Dark, headShape.centre, headShape.size)
                .AddPair(Shapes.Ball, Paints.Gloss(Eye, 0.5f), headShape.Point(42f, 12f), new Vector3(0.09f, 0.1f, 0.085f))
                .Add(Shapes.Rod, Dark, new Vector3(0f, 0.14f, 0.2f), new Vector3(0.025f, 0.05f, 0.025f), new Vector3(30f, 0f, 0f))
                .AddJointedLimbPair(Dark, 0.014f, new Vector3(0.03f, 0.14f, 0.07f), new Vector3(0.09f, 0.1f, 0.12f), new Vector3(0.1f, 0.03f, 0.14f))
                .AddJointedLimbPair(Dark, 0.014f, new Vector3(0.04f, 0.13f, 0.03f), new Vector3(0.11f, 0.09f, 0.02f), new Vector3(0.13f, 0.03f, 0f))
                .AddJointedLimbPair(Dark, 0.014f, new Vector3(0.04f, 0.13f, -0.01f), new Vector3(0.1f, 0.09f, -0.07f), new Vector3(0.11f, 0.03f, -0.12f));

            var parts = new List<ModelNode> { new ModelNode("Body") { mesh = body.ToMesh("Fly body") } };
            // A sweep of 55 turns the blade 145 degrees from +z, so the right tip lies about 0.15
            // out and 0.22 behind the shoulder, further back than out.
            parts.AddRange(FlyingBugParts.WingPair("Fly wing", Shoulder, 0.27f, 0.1f, 55f));
            return parts;
        }

        /// <summary>
        /// The right wing beats between -14 and 30 degrees, the left in mirror image. All the cycle
        /// counts are whole, so the loop closes without a jerk.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Fly idle", IdleLength, loop: true)
            .Sway(Path(), AnimatedProperty.LocalPositionY, HoverY, 0.02f)
            .Sway(Path(), AnimatedProperty.LocalEulerY, 0f, 6f, phase: 0.5f)
            .Sway(Path("Wing L"), AnimatedProperty.LocalEulerZ, -8f, 22f, cycles: 14)
            .Sway(Path("Wing R"), AnimatedProperty.LocalEulerZ, 8f, -22f, cycles: 14)
            .clip;
    }
}
