using System;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>What the level scene plays: one of the demonstration levels by name, or any level by its code or link.</summary>
    public sealed class LevelSceneOptions
    {
        private LevelSceneOptions(GameParameters parameters, bool autoplay)
        {
            Parameters = parameters;
            Autoplay = autoplay;
        }

        public GameParameters Parameters { get; }

        /// <summary>The stored solution is played through the input, one move a second.</summary>
        public bool Autoplay { get; }

        /// <summary>The options, or null with the reason when the level cannot be read.</summary>
        public static LevelSceneOptions? TryCreate(string? levelText, bool autoplay, out string error)
        {
            error = string.Empty;
            var demo = levelText is null ? DemoLevels.Demonstration : DemoLevels.Named(levelText);
            if (demo is not null)
            {
                var devLevel = new DevLevel(LevelType.RegularDevLevel, demo.name, demo.code, null);
                return new LevelSceneOptions(new GameParameters(DecodedLevel.Decode(devLevel), GameMode.Play, GameInitiator.Menu), autoplay);
            }

            LevelDef definition;
            string code;
            try
            {
                code = LevelStrings.CodeOf(levelText!);
                definition = LevelCodec.DecodeLevel(code);
            }
            catch (Exception e) when (e is FormatException or ArgumentException or IndexOutOfRangeException or UnrecognizedLevelVersionException)
            {
                error = "--level needs a level code, a level link or one of " + string.Join(", ", Names()) + ": " + e.Message;
                return null;
            }

            var received = UserLevel.New(UserLevelOrigin.Link, code);
            return new LevelSceneOptions(new GameParameters(new DecodedLevel(received, definition), GameMode.Play, GameInitiator.Link), autoplay);
        }

        private static string[] Names() => Array.ConvertAll((DemoLevel[])DemoLevels.All, level => level.name);
    }
}
