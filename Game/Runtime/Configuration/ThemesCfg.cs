using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The ordered list of themes; the first is the default, and a level stores its theme as an index into it.</summary>
    public sealed class ThemesCfg : Component
    {
        public Theme[] themes = null!;

        public Theme DefaultTheme() => Themes()[0];

        public Theme[] All() => Themes();

        public bool IsValidIndex(int index) => index >= 0 && index < Themes().Length;

        /// <summary>Unchecked: callers test <see cref="IsValidIndex"/> first.</summary>
        public Theme ByIndex(int index) => Themes()[index];

        public int GetIndex(Theme theme)
        {
            var all = Themes();
            for (int i = 0; i < all.Length; i++)
            {
                if (ReferenceEquals(all[i], theme))
                {
                    return i;
                }
            }

            throw new ArgumentException("Couldn't find theme in ThemesCfg: " + theme.name);
        }

        private Theme[] Themes() => themes ?? throw new BadConfigException("The theme list is not set on " + name);
    }
}
