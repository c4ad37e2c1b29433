using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>The wings of the buzzing flyers: a clear blade that beats about the body's long axis.</summary>
    public static class FlyingBugParts
    {
        public static readonly Color Membrane = Palette.WithAlpha(Palette.Hex(0xE4F1FA), 0.6f);
        public static readonly Color Vein = Palette.WithAlpha(Palette.Hex(0x6C7C8A), 0.8f);

        /// <summary>One wing blade lying flat, its root at the origin, reaching out to its side and swept back by <paramref name="sweep"/> degrees.</summary>
        public static Mesh Wing(string name, float length, float width, float sweep, Side side)
        {
            var turn = new Vector3(0f, (int)side * (90f + sweep), 0f);
            Quaternion rotation = Rotations.Euler(turn);
            return new ModelParts()
                .Add(Shapes.Ball, Membrane, Vector3.Transform(new Vector3(0f, 0f, length * 0.5f), rotation), new Vector3(width, 0.008f, length), turn)
                .AddLimb(Vein, Vector3.Zero, Vector3.Transform(new Vector3(0f, 0.004f, length * 0.85f), rotation), 0.008f)
                .ToMesh(name + (side == Side.Left ? " left" : " right"));
        }

        /// <summary>The two wing objects, hinged at the shoulders, drawn see-through.</summary>
        public static ModelNode[] WingPair(string name, Vector3 rightShoulder, float length, float width, float sweep) => new[]
        {
            new ModelNode("Wing L") { position = ModelParts.Mirror(rightShoulder), mesh = Wing(name, length, width, sweep, Side.Left), material = ModelMaterials.Wing },
            new ModelNode("Wing R") { position = rightShoulder, mesh = Wing(name, length, width, sweep, Side.Right), material = ModelMaterials.Wing },
        };
    }
}
