/*
 * Builds the bumblebee's part tree and the looping clip that moves it. Parts bakes body, head,
 * feelers and legs into one rigid mesh and takes two separate wing nodes from FlyingBugParts. The
 * inherited Tree hangs them under the pivot at the hover height. Idle then reaches the pivot and
 * the wings by path, so node names and hover height must agree between tree and clip.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The bumblebee: a round, fuzzy body banded black and gold, small clear wings beating fast,
    /// hovering a little above its platform.
    /// </summary>
    public sealed class BumblebeeModel : BugModel
    {
        private const float IdleLength = 1.2f;
        /// <summary>
        /// Used twice: Tree lifts the pivot by it through hover, and Idle bobs around it. With two
        /// different values the bug would jump in height when the clip starts.
        /// </summary>
        private const float HoverY = 0.07f;
        private static readonly Color Gold = Palette.Hex(0xF7C325);
        private static readonly Color Black = Palette.Hex(0x231C19);
        private static readonly Vector3 Shoulder = new(0.05f, 0.3f, 0.03f);

        public override string name => "Bumblebee";

        protected override float hover => HoverY;

        protected override IEnumerable<ModelNode> Parts()
        {
            var headShape = new Ellipsoid(new Vector3(0f, 0.2f, 0.17f), new Vector3(0.08f, 0.075f, 0.07f));
            var body = new ModelParts()
                .Add(Shapes.Ball, Paints.Bands(Black, Gold, 0.24f), new Vector3(0f, 0.19f, -0.09f), new Vector3(0.3f, 0.27f, 0.3f), new Vector3(-12f, 0f, 0f))
                .Add(Shapes.Ball, Paints.Gloss(Gold, 0.2f), new Vector3(0f, 0.22f, 0.06f), new Vector3(0.24f, 0.22f, 0.2f))
                .Add(Shapes.Spike, Black, new Vector3(0f, 0.15f, -0.25f), new Vector3(0.03f, 0.05f, 0.03f), new Vector3(-100f, 0f, 0f))
                .Add(Shapes.Ball, Paints.Gloss(Black, 0.3f), headShape.centre, headShape.size)
                .Eyes(headShape, 40f, 20f, 0.055f)
                .Feelers(Black, new Vector3(0.025f, 0.25f, 0.21f), new Vector3(0.05f, 0.31f, 0.25f), new Vector3(0.08f, 0.32f, 0.3f), 0.011f, Knob.Round)
                .AddJointedLimbPair(Black, 0.018f, new Vector3(0.06f, 0.14f, 0.08f), new Vector3(0.1f, 0.09f, 0.1f), new Vector3(0.1f, 0.04f, 0.12f))
                .AddJointedLimbPair(Black, 0.018f, new Vector3(0.07f, 0.13f, 0.01f), new Vector3(0.12f, 0.08f, -0.01f), new Vector3(0.12f, 0.03f, -0.02f));

            var parts = new List<ModelNode> { new ModelNode("Body") { mesh = body.ToMesh("Bumblebee body") } };
            // The blade is turned 90 + 25 = 115 degrees from +z, so the right tip lies about 0.18
            // out and 0.08 behind its shoulder.
            parts.AddRange(FlyingBugParts.WingPair("Bumblebee wing", Shoulder, 0.2f, 0.12f, 25f));
            return parts;
        }

        /// <summary>
        /// The wings swing with opposite signs to stay mirrored: the right one runs from -18 to 38
        /// degrees while the left runs from 18 to -38.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Bumblebee idle", IdleLength, loop: true)
            .Sway(Path(), AnimatedProperty.LocalPositionY, HoverY, 0.025f)
            .Sway(Path(), AnimatedProperty.LocalEulerX, 0f, 3f, phase: 0.25f)
            .Sway(Path("Wing L"), AnimatedProperty.LocalEulerZ, -10f, 28f, cycles: 12)
            .Sway(Path("Wing R"), AnimatedProperty.LocalEulerZ, 10f, -28f, cycles: 12)
            .clip;
    }
}
