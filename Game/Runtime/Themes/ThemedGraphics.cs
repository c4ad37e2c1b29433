/*
 * Applies a theme to one board object by looking up the mesh and materials for its configured kind
 * and assigning them to its filter and renderer.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Themes
{
    /// <summary>A board object drawn with its kind's mesh and materials of the current theme.</summary>
    public sealed class ThemedGraphics : Themed
    {
        public MeshFilter meshFilter = null!;
        public MeshRenderer meshRenderer = null!;
        public ThemeObject themeObject;

        public override void SetTheme(Theme theme)
        {
            if (meshFilter is null || meshRenderer is null)
            {
                throw new BadConfigException("Themed graphics without a mesh filter or renderer on " + transform.Hierarchy());
            }

            meshFilter.sharedMesh = theme.GetMesh(themeObject);
            // Replaces the whole material array, so nothing of the previous theme remains. The
            // main material is read, and must exist, only when the kind has no overrides.
            meshRenderer.sharedMaterials = theme.GetOverrideMaterialsOrNull(themeObject) ?? new[] { theme.MainMaterial };
        }
    }
}
