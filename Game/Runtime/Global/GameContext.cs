/*
 * Gives the game scene's components one place to reach shared services and the running level. The
 * scene fills the public fields, and the properties of the same names return them or throw a
 * BadConfigException naming the empty one, so a wiring mistake shows at the first use of that
 * service. Pointers, Volatiles and LevelFx have no field here; they are read from the LevelManager
 * currently held by LevelReplaceable. GameContextCache keeps the context for its users and fetches
 * it again once it has been destroyed.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Audio;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Game.Runtime.UI.Shared;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Contextual;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.Integrations.Links;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Positioning;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Runtime.Global
{
    /// <summary>
    /// The game scene's one service locator, on the object tagged "Context". The scene wires every reference;
    /// components reach it through a <see cref="GameContextCache"/>.
    /// </summary>
    public sealed class GameContext : Context<GameContext>
    {
        /// <summary>
        /// The null! on these fields only quiets the compiler; an unwired field is still null at
        /// run time. Read the property instead of the field, so that a missing reference is
        /// reported by name and not as a null reference somewhere later.
        /// </summary>
        public AudioManager audioManager = null!;
        public Canvas canvas = null!;
        public Cfg cfg = null!;
        public GameCameraConfigurator gameCameraConfigurator = null!;
        public ScreenArea gameInputArea = null!;
        public LevelCenterer levelCenterer = null!;
        public Camera mainCamera = null!;
        public ScreenArea mapInputArea = null!;
        public Menus menus = null!;
        public Progress progress = null!;
        public ResourceCounter hintCounter = null!;
        public Replaceable levelReplaceable = null!;
        public OstrelAnalytics analytics = null!;
        public External external = null!;

        /// <summary>
        /// The check runs on every access and not once at start, so a scene that leaves a service
        /// empty works as long as nothing asks for it.
        /// </summary>
        public OstrelAnalytics Analytics => analytics ?? throw Missing(nameof(analytics));


        // The map, the launch and the screens around the levels.
        public MapParent mapParent = null!;
        public Toasts toasts = null!;

        // The game screen and the screens and dialogs around it.
        public MoveCounter moveCounter = null!;
        public SharedMenuAudio sharedMenuAudio = null!;

        public AudioManager AudioManager => audioManager ?? throw Missing(nameof(audioManager));

        /// <summary>The full-screen ripple of a star; empty in scenes that show a level without the game around it.</summary>
        public ShockwaveEffect? shockwaveEffect;

        public Canvas Canvas => canvas ?? throw Missing(nameof(canvas));

        public Cfg Cfg => cfg ?? throw Missing(nameof(cfg));

        public External External => external ?? throw Missing(nameof(external));

        public GameCameraConfigurator GameCameraConfigurator => gameCameraConfigurator ?? throw Missing(nameof(gameCameraConfigurator));

        public ScreenArea GameInputArea => gameInputArea ?? throw Missing(nameof(gameInputArea));

        public ScreenArea MapInputArea => mapInputArea ?? throw Missing(nameof(mapInputArea));

        public Menus Menus => menus ?? throw Missing(nameof(menus));

        public LevelCenterer LevelCenterer => levelCenterer ?? throw Missing(nameof(levelCenterer));

        public Camera MainCamera => mainCamera ?? throw Missing(nameof(mainCamera));

        public Progress Progress => progress ?? throw Missing(nameof(progress));

        public ResourceCounter HintCounter => hintCounter ?? throw Missing(nameof(hintCounter));

        /// <summary>
        /// The level properties below depend on this one, so with it unwired they fail with the
        /// configuration error before any level is looked for.
        /// </summary>
        public Replaceable LevelReplaceable => levelReplaceable ?? throw Missing(nameof(levelReplaceable));

        public Toasts Toasts => toasts ?? throw Missing(nameof(toasts));

        public MapParent MapParent => mapParent ?? throw Missing(nameof(mapParent));

        public MoveCounter MoveCounter => moveCounter ?? throw Missing(nameof(moveCounter));

        public SharedMenuAudio SharedMenuAudio => sharedMenuAudio ?? throw Missing(nameof(sharedMenuAudio));

        /// <summary>The running level's hint and tutorial pointers.</summary>
        public Pointers Pointers => RunningLevel().Pointers;

        /// <summary>Where the running level puts its short-lived objects.</summary>
        public Transform Volatiles => RunningLevel().Volatiles;

        /// <summary>The running level's sound sources.</summary>
        public LevelFx LevelFx => RunningLevel().LevelFx;

        /// <summary>
        /// Asks the replaceable anew on each call and stores nothing, so after a level is swapped
        /// the next access yields the new level's objects. Callers that keep a returned Transform
        /// or LevelFx hold on to the old level's. With no level present it throws a
        /// BadCodeException, which sets a call made at the wrong time apart from the
        /// BadConfigException of a missing reference.
        /// </summary>
        private LevelManager RunningLevel() =>
            LevelReplaceable.Get<LevelManager>() ?? throw new BadCodeException("There is no running level in " + LevelReplaceable.name);

        /// <summary>
        /// Only builds the exception; the throw stays in each property, where it can stand on the
        /// right of the ?? operator. Passing nameof keeps the message in step with a renamed field:
        /// an empty cfg gives "The game context has no cfg on " and then the name.
        /// </summary>
        private BadConfigException Missing(string field) => new("The game context has no " + field + " on " + name);
    }
}
