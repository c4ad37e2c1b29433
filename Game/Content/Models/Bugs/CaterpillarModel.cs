/*
 * Builds the caterpillar as a row of separate bead nodes plus a head, and the clip that sends a
 * wave along them. Parts makes one segment mesh and places it several times at shrinking scale,
 * then adds the head. Idle loops over the same Segments count and gives each bead the same motion
 * at a shifted phase. SegmentName is the link between the two: both use it, so a node and its
 * track cannot drift apart in name.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The caterpillar: a long row of mint-green beads with golden dots, a rounder head with a
    /// cheerful face and little horns; a wave runs down its back while it waits.
    /// </summary>
    public sealed class CaterpillarModel : BugModel
    {
        private const float IdleLength = 1.8f;
        private const int Segments = 5;
        private const float Spacing = 0.1f;
        private const float SegmentY = 0.075f;
        private static readonly Color Skin = Palette.Hex(0x3CC4A0);
        private static readonly Color Dot = Palette.Hex(0xF7D03C);
        private static readonly Color Dark = Palette.Hex(0x1E4F43);
        private static readonly Vector3 HeadAt = new(0f, 0.12f, 0.2f);

        public override string name => "Caterpillar";

        protected override IEnumerable<ModelNode> Parts()
        {
            // Modelled around the origin and shared by all the segment nodes; position and scale
            // come from the node, so a change here shows on every bead.
            var segment = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Skin, 0.35f), Vector3.Zero, new Vector3(0.15f, 0.14f, 0.13f))
                .AddPair(Shapes.Bead, Dot, new Vector3(0.045f, 0.045f, 0f), new Vector3(0.035f))
                .AddPair(Shapes.Bead, Dark, new Vector3(0.04f, -0.06f, 0f), new Vector3(0.03f, 0.035f, 0.03f))
                .ToMesh("Caterpillar segment");

            var headShape = new Ellipsoid(Vector3.Zero, new Vector3(0.095f, 0.09f, 0.085f));
            var head = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Palette.Shade(Skin, 1.08f), 0.3f), headShape.centre, headShape.size)
                .Eyes(headShape, 32f, 22f, 0.055f)
                .AddPair(Shapes.Bead, Palette.Hex(0xF29A9A), headShape.Point(58f, -10f), new Vector3(0.03f, 0.018f, 0.02f))
                .AddPair(Shapes.Spike, Dot, new Vector3(0.035f, 0.095f, -0.01f), new Vector3(0.025f, 0.06f, 0.025f), new Vector3(-15f, 0f, 12f));

            var parts = new List<ModelNode>();
            for (int i = 0; i < Segments; i++)
            {
                // Scales run 1, 0.95, 0.9, 0.85, 0.8 towards the tail. The last two beads reach
                // 0.055 and 0.052 along z, together just over the Spacing of 0.1, so they still
                // touch; a steeper taper would open gaps.
                float size = 1f - i * 0.05f;
                parts.Add(new ModelNode(SegmentName(i))
                {
                    position = new Vector3(0f, SegmentY, 0.1f - i * Spacing),
                    scale = new Vector3(size),
                    mesh = segment,
                });
            }

            parts.Add(new ModelNode("Head") { position = HeadAt, mesh = head.ToMesh("Caterpillar head") });
            return parts;
        }

        public override AnimationClip Idle()
        {
            // The head sways around HeadAt.Y because the track sets the node's own height, not an
            // offset from it.
            var motion = new Motion("Caterpillar idle", IdleLength, loop: true)
                .Sway(Path("Head"), AnimatedProperty.LocalPositionY, HeadAt.Y, 0.012f)
                .Sway(Path("Head"), AnimatedProperty.LocalEulerY, 0f, 6f, phase: 0.2f);
            // The result of Sway is dropped here, so the loop relies on Sway adding its track to
            // this same Motion. Phases step from -0.16 to -0.8, and each bead moves between 0.073
            // and 0.101.
            for (int i = 0; i < Segments; i++)
            {
                // The hump travels from head to tail.
                motion.Sway(Path(SegmentName(i)), AnimatedProperty.LocalPositionY, SegmentY + 0.012f, 0.014f, phase: -0.16f * (i + 1));
            }

            return motion.clip;
        }

        private static string SegmentName(int index) => "Segment " + (index + 1);
    }
}
