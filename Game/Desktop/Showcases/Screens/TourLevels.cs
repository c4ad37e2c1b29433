using System.Linq;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.UI.Map;

namespace Pellgrove.Game.Desktop.Showcases.Screens
{
    /// <summary>The levels the screens tour plays, each with a solution the level tool proves.</summary>
    public static class TourLevels
    {
        /// <summary>
        /// A snail below its star, a ladybug above a star it stops on (a wall south of it), and a scorpion two cells
        /// south of the snail. The snail north and the ladybug south solve it; the ladybug west falls off; the snail
        /// south stops beside the scorpion.
        /// </summary>
        public const string Tour = @"
board:
l*   l    l    l
lSn  l    .    lLb
l    l    l    l*v
lSc  .    .    l
solution: 5,7,N 8,7,S";

        /// <summary>A snail beside its star, stored with a roundabout solution of three moves: one move north is shorter.</summary>
        public const string Roundabout = @"
board:
l*   l
lSn  l
solution: 5,5,E 6,5,N 6,6,W";

        /// <summary>A level received in a link, not stored; given as its board or as its code.</summary>
        public static GameParameters Received(string text) => Play(UserLevel.New(UserLevelOrigin.Link, text.Contains("board:") ? Code(text) : text), GameInitiator.Link);

        public static GameParameters Own(string text) => Play(UserLevel.New(UserLevelOrigin.Me, Code(text)), GameInitiator.Menu);

        /// <summary>A built-in level by its id on the map, in the theme the map gives it.</summary>
        public static GameParameters BuiltIn(string id)
        {
            var table = BuiltInLevels.Create();
            var level = BuiltInLevels.All.First(l => l.Id == id);
            var type = DevLevels.GetLevelType(id);
            return Play(new DevLevel(type, id, level.Code, table.GetThemeForLevelOrNull(id)), GameInitiator.Menu);
        }

        private static string Code(string text) => LevelCodec.EncodeLevel(LevelText.Parse(text, "tour"));

        private static GameParameters Play(Level level, GameInitiator initiator) =>
            new(DecodedLevel.Decode(level), GameMode.Play, initiator);
    }
}
