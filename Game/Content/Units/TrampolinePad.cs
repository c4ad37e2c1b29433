/*
 * Gives a trampoline pad its mesh and material whenever a theme is set. The mesh is built from the
 * palette of the design with the theme's name and cached under that name, so pads of one theme
 * share it. Both renderer fields must be assigned before SetTheme runs.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models.Board;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>A trampoline's pad painted in its theme's colours; the pad is a part of its own so that it can spring.</summary>
    public sealed class TrampolinePad : Themed
    {
        private static readonly Dictionary<string, Mesh> PadPerTheme = new();

        public MeshFilter meshFilter = null!;
        public MeshRenderer meshRenderer = null!;

        public override void SetTheme(Theme theme)
        {
            if (meshFilter is null || meshRenderer is null)
            {
                throw new BadConfigException("The pad has no mesh filter or renderer on " + transform.Hierarchy());
            }

            // A missing design throws here, before either the mesh or the material has changed.
            meshFilter.sharedMesh = PadOf(theme);
            meshRenderer.sharedMaterial = theme.MainMaterial;
        }

        /// <summary>
        /// Takes the first design whose name matches exactly, case included.
        /// </summary>
        private static ThemeDesign DesignOf(Theme theme)
        {
            foreach (var design in ThemeDesigns.All)
            {
                if (design.name == theme.name)
                {
                    return design;
                }
            }

            throw new BadConfigException("No theme design is named " + theme.name);
        }

        private static Mesh PadOf(Theme theme)
        {
            // The lock covers lookup and building together, so two threads cannot build the same
            // pad twice.
            lock (PadPerTheme)
            {
                if (!PadPerTheme.TryGetValue(theme.name, out var mesh))
                {
                    mesh = PlatformModels.Pad(DesignOf(theme).palette);
                    // Reached only after a successful build, so a failed lookup is not cached.
                    PadPerTheme[theme.name] = mesh;
                }

                return mesh;
            }
        }
    }
}
