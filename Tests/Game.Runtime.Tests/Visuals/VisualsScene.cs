/*
 * Builds an activated game context with the game's themes and three menus, and raises the level
 * and menu events that the visuals respond to. The constructor adds the themes to the
 * configuration before it activates the context, and creates the menus last. The static helpers
 * touch no instance state: they go through GameEvents and MenuEvents, whatever scene is set up at
 * the time.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Tests.Visuals
{
    /// <summary>A game context with the game's themes and a few screens, for the board's dressing to follow.</summary>
    internal sealed class VisualsScene
    {
        public VisualsScene()
        {
            Context = new ContextScene();
            GameThemes.AddTo(Context.Cfg, Context.Root);
            Context.Activate();
            GameMenu = Screen("Game");
            MapMenu = new SceneObject("Map").AddComponent<Runtime.UI.Map.MapMenu>();
            OtherMenu = Screen("Settings");
        }

        public ContextScene Context { get; }

        public Menu GameMenu { get; }

        public Menu MapMenu { get; }

        public Menu OtherMenu { get; }

        public static Theme Theme(int index) => GameThemes.All()[index];

        /// <summary>The effects level in the theme of that index starting, as the game screen announces it.</summary>
        public static void LevelStarting(int themeIndex, bool firstStartFromLink = false)
        {
            // The theme index is set on the decoded definition only. The UserLevel built below
            // still carries the unchanged level code, so reading the theme from that code would
            // not give the one asked for.
            var definition = LevelCodec.DecodeLevel(DemoLevels.Effects.code);
            definition.themeIndex = themeIndex;
            var decoded = new DecodedLevel(UserLevel.New(UserLevelOrigin.Me, DemoLevels.Effects.code), definition);
            GameEvents.LevelStarting(new GameParameters(decoded, GameMode.Play, GameInitiator.Menu), firstStartFromLink);
        }

        public static void Transition(Menu to, Menu from) => MenuEvents.MenuTransitionInStarting(to, from);

        private static Menu Screen(string name) => new SceneObject(name).AddComponent<Menu>();
    }
}
