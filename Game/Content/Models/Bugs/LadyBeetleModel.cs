using System.Numerics;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The lady beetle: longer than the ladybug, sunflower yellow with rows of small black spots
    /// and a cream shield, so the two never pass for each other.
    /// </summary>
    public sealed class LadyBeetleModel : DomeBeetleModel
    {
        public override string name => "Lady beetle";

        protected override DomeBeetleLook look { get; } = new()
        {
            shell = Palette.Hex(0xF5C21B),
            spot = Palette.Hex(0x1B1617),
            head = Palette.Hex(0x1F1B1D),
            shield = Palette.Hex(0xF3EBD3),
            shieldSpot = Palette.Hex(0x1B1617),
            shellRadii = new Vector3(0.19f, 0.13f, 0.26f),
            spotSize = 0.055f,
            spots = new[] { (22f, 48f), (55f, 30f), (85f, 12f), (105f, 40f), (128f, 18f), (150f, 42f), (165f, 15f) },
            seamSpots = new[] { (180f, 50f) },
        };
    }
}
