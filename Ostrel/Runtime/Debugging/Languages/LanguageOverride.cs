using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Debugging.Languages
{
    /// <summary>
    /// Debug builds: <see cref="toggleKey"/> shows the texts in the next language (with <see cref="reverseOrderKey"/>
    /// held, the previous one) without touching the player's choice; <see cref="cancelOverrideKey"/> goes back to it.
    /// Elsewhere it does nothing.
    /// </summary>
    public class LanguageOverride : Component
    {
        public KeyCode toggleKey = KeyCode.Tab;
        public KeyCode reverseOrderKey = KeyCode.LeftShift;
        public KeyCode cancelOverrideKey = KeyCode.Escape;

        protected override void Update()
        {
#if OSTREL_DEBUG
            if (Input.GetKeyDown(toggleKey))
            {
                var all = Language.All;
                int index = Array.IndexOf(all, LanguageSetting.Current());
                int step = Input.GetKey(reverseOrderKey) ? -1 : 1;
                LanguageSetting.SetOverride(all[(index + step + all.Length) % all.Length]);
            }
            else if (Input.GetKeyDown(cancelOverrideKey) && LanguageSetting.IsOverrideEnabled())
            {
                LanguageSetting.ClearOverride();
            }
#endif
        }
    }
}
