/*
 * Builds the mushroom's mesh by gathering painted, scaled shapes in one ModelParts and turning
 * them into a single mesh under the caller's name, with every colour taken from the theme's
 * palette.
 */
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Board
{
    /// <summary>A mushroom to push around: a round spotted cap on a stout stem, standing on y = 0.</summary>
    public static class MushroomModels
    {
        public static Mesh Mesh(BoardPalette palette, string name)
        {
            // The drawn cap and the spots' places both come from this ellipsoid, so moving or
            // resizing it keeps the spots on the surface.
            var cap = new Ellipsoid(new Vector3(0f, 0.3f, 0f), new Vector3(0.26f, 0.17f, 0.26f));
            var parts = new ModelParts()
                .Add(Shapes.Drum, Paints.TopAndBelly(palette.mushroomStem, Palette.Shade(palette.mushroomStem, 0.8f), 0.6f, 0.1f), new Vector3(0f, 0.13f, 0f), new Vector3(0.17f, 0.26f, 0.17f))
                .Add(Shapes.Ball, Palette.Shade(palette.mushroomStem, 0.9f), new Vector3(0f, 0.02f, 0f), new Vector3(0.22f, 0.06f, 0.22f))
                .Add(Shapes.Ball, Paints.TopAndBelly(palette.mushroomCap, Palette.Shade(palette.mushroomStem, 0.85f), 0.3f, 0.35f), cap.centre, cap.size)
                .Add(Shapes.Ball, Palette.Shade(palette.mushroomStem, 0.75f), new Vector3(0f, 0.24f, 0f), new Vector3(0.44f, 0.05f, 0.44f));
            // Each entry is a bearing, an elevation and a width; a spot is 0.3 times as thick as
            // wide, so 0.09 gives 0.027.
            foreach (var (bearing, elevation, size) in new[] { (0f, 70f, 0.09f), (60f, 35f, 0.07f), (150f, 45f, 0.08f), (220f, 30f, 0.07f), (290f, 50f, 0.075f), (110f, 15f, 0.05f), (330f, 15f, 0.05f) })
            {
                parts.AddOnSurface(Shapes.Spot, palette.mushroomSpot, cap.Point(bearing, elevation), cap.Normal(bearing, elevation), new Vector3(size, size * 0.3f, size));
            }

            return parts.ToMesh(name);
        }
    }
}
