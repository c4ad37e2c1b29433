/*
 * Maps an item code to its theme object and its worth in stars.
 */
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    public static class XItemCode
    {
        /// <summary>
        /// A code without an arm throws, so a new item needs one here.
        /// </summary>
        public static ThemeObject GetThemeObject(this ItemCode code) => code switch
        {
            ItemCode.Star1 => ThemeObject.Star1,
            ItemCode.Star2 => ThemeObject.Star2,
            ItemCode.Star3 => ThemeObject.Star3,
            ItemCode.Mushroom => ThemeObject.Mushroom,
            _ => throw new UnrecognizedValueException(code),
        };

        /// <summary>
        /// Unlike the theme lookup, this accepts any code: a mushroom gives 0.
        /// </summary>
        public static int StarCount(this ItemCode code) => code switch
        {
            ItemCode.Star1 => 1,
            ItemCode.Star2 => 2,
            ItemCode.Star3 => 3,
            _ => 0,
        };
    }
}
