using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.LevelEditing.Tools
{
    /// <summary>What the player's finger does on the editor's board; grouped into categories that also order other screens.</summary>
    public abstract class Tool : Asset
    {
        protected Tool(string name)
            : base(name)
        {
        }

        /// <summary>The tool's icon in a theme.</summary>
        public abstract Sprite GetSprite(Theme theme, Cfg cfg);

        public abstract bool UsedOnCells();

        public abstract bool UsedOnEdges();

        public virtual void InteractionStarted()
        {
        }

        public virtual void InteractionEnded()
        {
        }
    }
}
