using Pellgrove.Engine;
using Pellgrove.Game.Runtime.LevelEditing;

namespace Pellgrove.Game.Runtime.Themes
{
    /// <summary>
    /// Something whose look follows the theme. Objects of the level editor follow the editor's theme choice for their
    /// whole life, not only while enabled, so that a hidden editor object is right when it shows again.
    /// </summary>
    public abstract class Themed : Component
    {
        public bool editorObject;

        private bool subscribed;

        public abstract void SetTheme(Theme theme);

        protected override void Awake()
        {
            if (editorObject)
            {
                LevelEditorEvents.OnThemeChanged += SetTheme;
                subscribed = true;
            }
        }

        protected override void OnDestroy()
        {
            if (subscribed)
            {
                LevelEditorEvents.OnThemeChanged -= SetTheme;
                subscribed = false;
            }
        }
    }
}
