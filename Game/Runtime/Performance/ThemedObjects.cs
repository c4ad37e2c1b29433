using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Game.Runtime.UI.Map;

namespace Pellgrove.Game.Runtime.Performance
{
    /// <summary>One of each themed object, dressed in a theme so that its meshes and materials are ready before they are needed.</summary>
    public sealed class ThemedObjects : Component
    {
        public LevelStone? levelStone;

        public void ApplyTheme(Theme theme)
        {
            theme.ApplyRecursively(sceneObject);
            if (Alive(levelStone))
            {
                levelStone!.Customize(theme);
            }
        }
    }
}
