/*
 * Builds the spider from two sibling nodes, the legs and the body, and makes the body bob and turn
 * while the legs flex beneath it. Keeping them apart lets the body move without dragging the feet.
 * The legs' node stays at the origin, so leg points are in whole-model coordinates, while the
 * body's shapes are measured from BodyY.
 */
using System.Collections.Generic;
using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The spider: a round violet body on eight long legs that arch high and spread wide, with a
    /// pale cross on its back: the bug that slips through walls.
    /// </summary>
    public sealed class SpiderModel : BugModel
    {
        private const float IdleLength = 2.2f;
        /// <summary>
        /// Height of the body's pivot, used for the node, the centre of the bob in Idle and the
        /// hips and knees, so that changing it lifts all of them together.
        /// </summary>
        private const float BodyY = 0.2f;
        private static readonly Color Body = Palette.Hex(0x5B2C83);
        private static readonly Color Legs = Palette.Hex(0x2A1838);
        private static readonly Color Mark = Palette.Hex(0xF2C9F0);

        public override string name => "Spider";

        protected override IEnumerable<ModelNode> Parts()
        {
            var abdomen = new Ellipsoid(new Vector3(0f, 0.02f, -0.1f), new Vector3(0.15f, 0.13f, 0.17f));
            var front = new Ellipsoid(new Vector3(0f, 0f, 0.1f), new Vector3(0.09f, 0.07f, 0.09f));
            var body = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Body, 0.45f), abdomen.centre, abdomen.size)
                .Add(Shapes.Ball, Paints.Gloss(Palette.Shade(Body, 0.8f), 0.3f), front.centre, front.size)
                .Eyes(front, 22f, 30f, 0.05f)
                .AddPair(Shapes.Bead, BugParts.Pupil, front.Point(45f, 52f), new Vector3(0.025f))
                .AddPair(Shapes.Bead, Legs, new Vector3(0.025f, -0.03f, 0.185f), new Vector3(0.03f, 0.05f, 0.03f));
            // Adding 180 turns the bearing to the rear. Three spots climb the middle of the
            // abdomen and two sit 28 degrees to either side near the second, forming the cross.
            foreach (var (bearing, elevation) in new[] { (0f, 35f), (0f, 60f), (0f, 85f), (-28f, 62f), (28f, 62f) })
            {
                body.AddOnSurface(Shapes.Spot, Mark, abdomen.Point(bearing + 180f, elevation), abdomen.Normal(bearing + 180f, elevation), new Vector3(0.05f, 0.014f, 0.05f));
            }

            // Four legs a side from the front body: each climbs to a high knee, then drops far out to the ground.
            var legs = new ModelParts();
            for (int i = 0; i < 4; i++)
            {
                // Measured from straight ahead towards the side: 35, 72, 109 and 146 degrees, so
                // two legs reach forward and two back. The pair call below supplies the other
                // side.
                float angle = 35f + i * 37f;
                float a = angle * MathF.PI / 180f;
                var direction = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
                var hip = new Vector3(0f, BodyY - 0.01f, 0.1f) + direction * 0.06f;
                var knee = new Vector3(0f, BodyY + 0.13f, 0.1f) + direction * 0.2f;
                var foot = new Vector3(0f, 0.015f, 0.08f) + direction * 0.36f;
                legs.AddJointedLimbPair(Legs, 0.024f, hip, knee, foot);
            }

            return new[]
            {
                new ModelNode("Legs") { mesh = legs.ToMesh("Spider legs") },
                new ModelNode("Body") { position = new Vector3(0f, BodyY, 0f), mesh = body.ToMesh("Spider body") },
            };
        }

        /// <summary>
        /// Scaling the legs works from the ground up, as their node is at y = 0: a knee at 0.33
        /// moves about 0.013, close to the body's 0.012, while a foot at 0.015 hardly moves. Both
        /// use two cycles so that they rise together.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Spider idle", IdleLength, loop: true)
            .Sway(Path("Body"), AnimatedProperty.LocalPositionY, BodyY, 0.012f, cycles: 2)
            .Sway(Path("Body"), AnimatedProperty.LocalEulerY, 0f, 5f)
            .Sway(Path("Legs"), AnimatedProperty.LocalScaleY, 1f, 0.04f, cycles: 2)
            .clip;
    }
}
