using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>Ready-made paints for shells and bodies; see <see cref="Paint"/>.</summary>
    public static class Paints
    {
        /// <summary>
        /// A lacquered look: lighter where the surface faces up and a little forward, darker
        /// underneath. Shells read as round and shiny under the flat lighting.
        /// </summary>
        public static Paint Gloss(Color color, float shine = 0.35f) => (_, normal) => Glossed(color, normal, shine);

        /// <summary>Bands across the part's z axis, alternating from the front.</summary>
        public static Paint Bands(Color first, Color second, float width, float shine = 0.2f) => (position, normal) =>
        {
            int band = (int)MathF.Floor((0.5f - position.Z) / width);
            return Glossed(band % 2 == 0 ? first : second, normal, shine);
        };

        /// <summary>One colour on top, another below, blended across the given height of the unit part.</summary>
        public static Paint TopAndBelly(Color top, Color belly, float blend = 0.3f, float shine = 0.25f) => (position, normal) =>
        {
            float t = Math.Clamp((position.Y + blend * 0.5f) / blend, 0f, 1f);
            return Glossed(Palette.Mix(belly, top, t), normal, shine);
        };

        private static Color Glossed(Color color, Vector3 normal, float shine)
        {
            Vector3 key = Vector3.Normalize(new Vector3(-0.3f, 1f, -0.35f));
            float facing = Vector3.Dot(Vector3.Normalize(normal), key);
            float lift = MathF.Pow(MathF.Max(facing, 0f), 6f) * shine;
            float under = MathF.Max(-normal.Y, 0f) * 0.3f;
            var shaded = Palette.Shade(color, 1f - under);
            return Palette.Mix(shaded, Color.white, lift);
        }
    }
}
