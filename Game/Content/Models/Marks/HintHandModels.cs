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
        private const float Lean = 52f;

        // The hand is drawn at a hand's size next to a bug, then enlarged to be seen from across the board.
        private const float Size = 1.5f;

        public static SceneObject Build() => new ModelNode("Hint hand")
        {
            children = { new ModelNode(Hand) { rotation = new Vector3(Lean, 0f, 0f), scale = new Vector3(Size), mesh = hand.Value } },
        }.Build();

        private static Mesh CreateHand()
        {
            var parts = new ModelParts()
                // The back of the hand, a flat mitten.
                .Add(Shapes.Ball, Paints.Gloss(Glove, 0.2f), new Vector3(-0.01f, 0.35f, 0f), new Vector3(0.27f, 0.25f, 0.13f))

                // The pointing finger, straight down to its round tip at the origin.
                .AddLimb(Glove, new Vector3(0.045f, 0.3f, 0.01f), new Vector3(0.045f, 0.05f, 0.01f), 0.08f)
                .Add(Shapes.Ball, Glove, new Vector3(0.045f, 0.045f, 0.01f), new Vector3(0.08f))
                .Add(Shapes.Ball, Crease, new Vector3(0.045f, 0.16f, -0.036f), new Vector3(0.05f, 0.008f, 0.02f))

                // The other three fingers curled under, their knuckles along the bottom of the hand.
                .Add(Shapes.Ball, Glove, new Vector3(-0.035f, 0.245f, 0.02f), new Vector3(0.08f, 0.085f, 0.1f))
                .Add(Shapes.Ball, Glove, new Vector3(-0.095f, 0.26f, 0.015f), new Vector3(0.075f, 0.08f, 0.095f))
                .Add(Shapes.Ball, Glove, new Vector3(-0.14f, 0.29f, 0.01f), new Vector3(0.065f, 0.075f, 0.085f))
                .Add(Shapes.Ball, Crease, new Vector3(-0.065f, 0.285f, -0.05f), new Vector3(0.008f, 0.05f, 0.02f))
                .Add(Shapes.Ball, Crease, new Vector3(-0.12f, 0.305f, -0.045f), new Vector3(0.008f, 0.045f, 0.02f))
                .Add(Shapes.Ball, Crease, new Vector3(0.005f, 0.285f, -0.05f), new Vector3(0.008f, 0.05f, 0.02f))

                // The thumb, folded along the pointing finger.
                .AddLimb(Glove, new Vector3(0.12f, 0.36f, 0.02f), new Vector3(0.1f, 0.25f, 0.04f), 0.065f)
                .Add(Shapes.Ball, Glove, new Vector3(0.1f, 0.245f, 0.04f), new Vector3(0.065f))

                // The cuff at the wrist, with a coloured band.
                .Add(Shapes.Drum, Paints.Gloss(Glove, 0.2f), new Vector3(-0.01f, 0.5f, 0f), new Vector3(0.2f, 0.08f, 0.11f))
                .Add(PrimitiveMeshes.Torus(0.5f, 0.12f, 20, 6), Paints.Gloss(Cuff, 0.3f), new Vector3(-0.01f, 0.53f, 0f), new Vector3(0.22f, 0.2f, 0.13f));
            return parts.ToMesh("Hint hand");
        }
    }
}
