/*
 * Puts a theme's level stone material on one mesh renderer, and fails with a configuration error
 * when that renderer is absent.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>The stone a level marker stands on, dressed in the level's theme.</summary>
    public sealed class LevelStone : Component
    {
        public MeshRenderer mainMeshRenderer = null!;

        /// <summary>
        /// The theme must not be null, whereas MapLevel.Theme can be, so a caller passing that one
        /// checks it first.
        /// </summary>
        public void Customize(Theme theme)
        {
            if (!Alive(mainMeshRenderer))
            {
                throw new BadConfigException("The level stone has no renderer on " + transform.Hierarchy());
            }

            mainMeshRenderer.sharedMaterial = theme.LevelStoneMaterial;
        }
    }
}
