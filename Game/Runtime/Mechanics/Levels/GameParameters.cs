using System.Globalization;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    /// <summary>What a level is played with: which level, in which mode, opened how.</summary>
    public sealed class GameParameters
    {
        private readonly DecodedLevel decodedLevel;
        private readonly GameMode gameMode;
        private readonly GameInitiator initiator;

        public GameParameters(DecodedLevel decodedLevel, GameMode gameMode, GameInitiator initiator)
        {
            this.decodedLevel = decodedLevel;
            this.gameMode = gameMode;
            this.initiator = initiator;
        }

        public DecodedLevel DecodedLevel => decodedLevel;

        public GameMode GameMode => gameMode;

        public GameInitiator Initiator => initiator;

        public Level Level => decodedLevel.level;

        public LevelDef LevelDef => decodedLevel.def;

        /// <summary>Hints cost nothing while testing in the editor and on the player's own levels.</summary>
        public bool AreHintsFree() =>
            gameMode == GameMode.Edit || (decodedLevel.level is UserLevel userLevel && userLevel.Origin == UserLevelOrigin.Me);

        /// <summary>
        /// The level's override, else the theme at its index. A code may carry an index this build does not have (a
        /// level made with more themes): it is played in the default theme rather than refused.
        /// </summary>
        public Theme GetEffectiveTheme(ThemesCfg themesCfg)
        {
            var themeOverride = decodedLevel.level.GetThemeOverrideOrNull();
            int index = decodedLevel.def.themeIndex;
            if (themeOverride is null && !themesCfg.IsValidIndex(index))
            {
                L.WarnAlways("Theme index " + index.ToString(CultureInfo.InvariantCulture) + " is not configured; the level is shown in the default theme", LC.Levels);
                return themesCfg.DefaultTheme();
            }

            return ThemeUtils.GetThemeForExistingLevel(themesCfg, index, themeOverride);
        }

        public int DetermineTutorialPointerCount(PointersCfg pointersCfg) => decodedLevel.level.DetermineTutorialPointerCount(decodedLevel.def, pointersCfg);
    }
}
