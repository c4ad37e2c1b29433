using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Marks
{
    /// <summary>
    /// The hand that shows a guided move: a white cartoon glove whose index finger touches the
    /// platform at its origin, the hand leaning away above it with the back of the hand up, so the
    /// board's camera, looking down, sees a pointing hand rather than a cuff.
    /// </summary>
    public static class HintHandModels
    {
        public const string Hand = "Hand";

        private static readonly Color Glove = Palette.Hex(0xFBFAF6);
        private static readonly Color Crease = Palette.Hex(0xC9C4BC);
        private static readonly Color Cuff = Palette.Hex(0xF6C445);

        private static readonly Lazy<Mesh> hand = new(CreateHand);

        // Degrees the hand leans away from pointing straight down: towards +z, which the game's pointer
        // turns only by quarter turns that keep it facing away from the camera.
        private const float Lean = 48f;

        // The hand is drawn at a hand's size next to a bug, then enlarged to be seen from across the board.
        private const float Size = 1.5f;

        public static SceneObject Build() => new ModelNode("Hint hand")
        {
            children = { new ModelNode(Hand) { rotation = new Vector3(Lean, 0f, 0f), scale = new Vector3(Size), mesh = hand.Value } },
        }.Build();

        private static Mesh CreateHand()
        {
            var palm = new Ellipsoid(new Vector3(-0.01f, 0.36f, 0f), new Vector3(0.14f, 0.12f, 0.08f));
            var parts = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Glove, 0.2f), palm.centre, palm.size)

                // The pointing finger, straight down to the tip at the origin.
                .AddLimb(Glove, new Vector3(0.02f, 0.3f, 0.01f), new Vector3(0.02f, 0.05f, 0.01f), 0.07f)
                .Add(Shapes.Ball, Glove, new Vector3(0.02f, 0.04f, 0.01f), new Vector3(0.07f))
                .Add(Shapes.Ball, Crease, new Vector3(0.02f, 0.17f, -0.026f), new Vector3(0.05f, 0.008f, 0.02f))

                // The other three fingers curled into the palm, and the thumb across them.
                .Add(Shapes.Ball, Glove, new Vector3(-0.055f, 0.27f, 0.03f), new Vector3(0.075f, 0.08f, 0.085f))
                .Add(Shapes.Ball, Glove, new Vector3(-0.1f, 0.29f, 0.025f), new Vector3(0.07f, 0.075f, 0.08f))
                .Add(Shapes.Ball, Glove, new Vector3(-0.12f, 0.33f, 0.02f), new Vector3(0.06f, 0.07f, 0.075f))
                .AddLimb(Glove, new Vector3(0.1f, 0.34f, 0.03f), new Vector3(0.06f, 0.28f, 0.07f), 0.06f)
                .Add(Shapes.Ball, Crease, new Vector3(-0.04f, 0.42f, -0.068f), new Vector3(0.09f, 0.01f, 0.02f))
                .Add(Shapes.Ball, Crease, new Vector3(0.04f, 0.42f, -0.068f), new Vector3(0.09f, 0.01f, 0.02f))

                // The cuff at the wrist.
                .Add(Shapes.Drum, Paints.Gloss(Glove, 0.2f), new Vector3(0f, 0.47f, 0f), new Vector3(0.17f, 0.08f, 0.12f))
                .Add(PrimitiveMeshes.Torus(0.5f, 0.14f, 20, 6), Paints.Gloss(Cuff, 0.3f), new Vector3(0f, 0.5f, 0f), new Vector3(0.2f, 0.22f, 0.15f));
            return parts.ToMesh("Hint hand");
        }
    }
}
