using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Themes
{
    /// <summary>The shadow a platform casts on the ground, in the theme's shadow material.</summary>
    public sealed class ThemedPlatformShadow : Themed
    {
        public MeshRenderer meshRenderer = null!;

        public override void SetTheme(Theme theme)
        {
            if (meshRenderer is null)
            {
                throw new BadConfigException("Platform shadow without a renderer on " + transform.Hierarchy());
            }

            meshRenderer.sharedMaterial = theme.PlatformShadowMaterial;
        }
    }
}
