using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Themes
{
    /// <summary>
    /// The look of a level, an asset compared by identity. Levels refer to themes by their index in the configured
    /// list; the meshes, materials and backgrounds a theme carries come with the board visuals.
    /// </summary>
    public sealed class Theme : Asset
    {
        public Theme(string name)
            : base(name)
        {
        }
    }
}
