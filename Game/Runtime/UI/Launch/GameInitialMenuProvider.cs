/*
 * Turns the result of polling the link handler into the first menu and its payload. GetInitialMenu
 * keeps the answer, while PickInitialMenuForLinkResult makes the choice and, along the way, sets
 * the background and, for a level, the camera, so calling it has effects beyond its return value.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Links;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Title;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Launch
{
    /// <summary>
    /// Chooses the first screen, once per start: a level that came in a link opens straight in the game screen, and
    /// anything else opens the title screen. The background is set to match without a fade.
    /// </summary>
    public sealed class GameInitialMenuProvider : InitialMenuProvider
    {
        public MainMenu mainMenu = null!;

        /// <summary>The screen a level is played on.</summary>
        public Menu gameMenu = null!;

        public LinkHandler linkHandler = null!;
        public BackgroundBlender? backgroundBlender;

        private InitialMenu? initialMenu;
        private GameContextCache c;

        /// <summary>
        /// The result is kept, so later calls return the same menu without polling again. An
        /// exception leaves the field empty, and the next call starts over.
        /// </summary>
        public override InitialMenu GetInitialMenu() =>
            initialMenu ??= PickInitialMenuForLinkResult(Require(linkHandler, nameof(linkHandler)).PollForLevelAndEnsurePersisted());

        public InitialMenu PickInitialMenuForLinkResult(LinkLevel linkLevel)
        {
            // Both conditions must hold: either status with a null level still falls through to
            // the title screen.
            if (linkLevel.status is LinkStatus.NewLevel or LinkStatus.ExistingLevel && linkLevel.levelOrNull is { } level)
            {
                var decoded = DecodedLevel.Decode(level);
                var gp = new GameParameters(decoded, GameMode.Play, GameInitiator.Link);
                var context = c.Get;
                // The blender is optional; without it only the background step is skipped.
                if (Alive(backgroundBlender))
                {
                    backgroundBlender!.SetTextureInstantlyBasedOnTheme(context.Cfg.Themes.ByIndex(decoded.def.themeIndex));
                }

                context.GameCameraConfigurator.SetLevel(decoded.def);
                return new InitialMenu(Require(gameMenu, nameof(gameMenu)), new GameMenuPayload(GameAction.StartAsInitialMenu, gp));
            }

            var title = Require(mainMenu, nameof(mainMenu));
            if (Alive(backgroundBlender))
            {
                backgroundBlender!.SetTextureInstantlyBasedOnMenu(title);
            }

            return new InitialMenu(title, null);
        }

        /// <summary>
        /// References are checked at the point of use, so a missing gameMenu shows up only when a
        /// link brings a level, and a missing mainMenu only when none does.
        /// </summary>
        private T Require<T>(T value, string field)
            where T : EngineObject =>
            Alive(value) ? value : throw new BadConfigException("The first-screen choice has no " + field + " on " + sceneObject.name);
    }
}
