using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>
    /// The look of a level marker in one state, the root of a spawned visuals template: a main level shows its number,
    /// a bonus level its icon.
    /// </summary>
    public abstract class StateVisuals : Component
    {
        public Text? numberText;
        public SceneObject? bonusIcon;
        public Theme? theme;

        public abstract bool RepresentsState(MapLevelState state);

        public virtual void Initialize(LevelType levelType, string levelId, Theme? levelTheme)
        {
            theme = levelTheme;
            if (levelType == LevelType.BonusDevLevel)
            {
                if (Alive(numberText))
                {
                    Destroy(numberText!.sceneObject);
                }

                numberText = null;
                return;
            }

            if (bonusIcon is not null && Alive(bonusIcon))
            {
                Destroy(bonusIcon);
            }

            bonusIcon = null;
            if (Alive(numberText))
            {
                numberText!.text = levelId;
            }
        }

        /// <summary>Plays the change into this state.</summary>
        public abstract void Animate();

        /// <summary>Settles into the resting look of this state.</summary>
        public abstract void Finish();
    }
}
