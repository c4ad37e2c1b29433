using System.Numerics;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>The ladybug: a bright red dome with seven black spots and a black head with white cheeks.</summary>
    public sealed class LadybugModel : DomeBeetleModel
    {
        public override string name => "Ladybug";

        protected override DomeBeetleLook look { get; } = new()
        {
            shell = Palette.Hex(0xE0262B),
            spot = Palette.Hex(0x1B1617),
            head = Palette.Hex(0x1F1B1D),
            shield = Palette.Hex(0x1F1B1D),
            shieldSpot = Palette.Hex(0xF4F1E8),
            shellRadii = new Vector3(0.205f, 0.15f, 0.225f),
            spotSize = 0.085f,
            spots = new[] { (38f, 38f), (78f, 22f), (140f, 34f) },
            seamSpots = new[] { (0f, 62f) },
        };
    }
}
