using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The rhinoceros beetle: a chunky indigo body with a great horn that rises from its head and
    /// curls up and back, and a short one on its shield: the bug that breaks walls.
    /// </summary>
    public sealed class RhinoBeetleModel : BugModel
    {
        private const float IdleLength = 2.8f;
        private static readonly Color Shell = Palette.Hex(0x2E3F8F);
        private static readonly Color Dark = Palette.Hex(0x1A1E36);
        private static readonly Color Horn = Palette.Hex(0x5A6CC4);
        private static readonly Color HornTip = Palette.Hex(0xA9B7F2);
        private static readonly Vector3 HeadAt = new(0f, 0.11f, 0.15f);

        public override string name => "Rhinoceros beetle";

        protected override IEnumerable<ModelNode> Parts()
        {
            var body = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Shell, 0.55f), new Vector3(0f, 0.14f, -0.07f), new Vector3(0.36f, 0.24f, 0.44f))
                .Add(Shapes.Ball, Dark, new Vector3(0f, 0.15f, -0.07f), new Vector3(0.012f, 0.25f, 0.45f))
                .Add(Shapes.Ball, Paints.Gloss(Shell, 0.45f), new Vector3(0f, 0.16f, 0.11f), new Vector3(0.3f, 0.2f, 0.16f))
                .Add(Shapes.Spike, Horn, new Vector3(0f, 0.28f, 0.14f), new Vector3(0.06f, 0.08f, 0.06f), new Vector3(30f, 0f, 0f))
                .SixLegs(Dark, new LegLayout(hipX: 0.12f, hipY: 0.1f, hipFront: 0.1f, hipBack: -0.14f, kneeY: 0.14f, reach: 0.15f, splay: 0.08f, thickness: 0.03f));

            var headShape = new Ellipsoid(new Vector3(0f, 0f, 0.03f), new Vector3(0.08f, 0.06f, 0.06f));
            var head = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Dark, 0.3f), headShape.centre, headShape.size)
                .Eyes(headShape, 55f, 10f, 0.045f)
                // The horn: a thick base reaching forward far past the head, then curving up to a point,
                // so its length shows from above.
                .AddJointedLimb(Horn, 0.075f, new Vector3(0f, 0.01f, 0.04f), new Vector3(0f, 0.04f, 0.13f), new Vector3(0f, 0.09f, 0.2f), new Vector3(0f, 0.16f, 0.23f))
                .Add(Shapes.Spike, HornTip, new Vector3(0f, 0.19f, 0.22f), new Vector3(0.06f, 0.09f, 0.06f), new Vector3(-20f, 0f, 0f))
                .AddPair(Shapes.Spike, Horn, new Vector3(0.02f, 0.07f, 0.18f), new Vector3(0.03f, 0.05f, 0.03f), new Vector3(20f, 0f, -40f));

            return new[]
            {
                new ModelNode("Body") { mesh = body.ToMesh("Rhinoceros beetle body") },
                new ModelNode("Head") { position = HeadAt, mesh = head.ToMesh("Rhinoceros beetle head") },
            };
        }

        public override AnimationClip Idle() => new Motion("Rhinoceros beetle idle", IdleLength, loop: true)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerX, 0f, 6f)
            .Sway(Path("Body"), AnimatedProperty.LocalScaleY, 1f, 0.02f, cycles: 2)
            .clip;
    }
}
