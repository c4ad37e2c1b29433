using System.Linq;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.UI.Map;

namespace Pellgrove.Game.Desktop.Showcases.Screens
{
    /// <summary>The levels the screens tour plays, each with a solution the level tool proves.</summary>
    public static class TourLevels
    {
        public static string Tour => DemoLevels.Tour.code;

        public static string Roundabout => DemoLevels.Roundabout.code;

        /// <summary>A level received in a link, not stored.</summary>
        public static GameParameters Received(string code) => Play(UserLevel.New(UserLevelOrigin.Link, code), GameInitiator.Link);

        public static GameParameters Own(string code) => Play(UserLevel.New(UserLevelOrigin.Me, code), GameInitiator.Menu);

        /// <summary>A built-in level by its id on the map, in the theme the map gives it.</summary>
        public static GameParameters BuiltIn(string id)
        {
            var table = BuiltInLevels.Create();
            var level = BuiltInLevels.All.First(l => l.Id == id);
            var type = DevLevels.GetLevelType(id);
            return Play(new DevLevel(type, id, level.Code, table.GetThemeForLevelOrNull(id)), GameInitiator.Menu);
        }

        private static GameParameters Play(Level level, GameInitiator initiator) =>
            new(DecodedLevel.Decode(level), GameMode.Play, initiator);
    }
}
