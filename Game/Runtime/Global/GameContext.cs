using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Contextual;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.Integrations.Links;

namespace Pellgrove.Game.Runtime.Global
{
    /// <summary>
    /// The game scene's one service locator, on the object tagged "Context". The scene wires every reference;
    /// components reach it through a <see cref="GameContextCache"/>.
    /// </summary>
    public sealed class GameContext : Context<GameContext>
    {
        public Canvas canvas = null!;
        public Cfg cfg = null!;
        public GameCameraConfigurator gameCameraConfigurator = null!;
        public LevelCenterer levelCenterer = null!;
        public Camera mainCamera = null!;
        public Progress progress = null!;
        public Replaceable levelReplaceable = null!;
        public OstrelAnalytics analytics = null!;
        public External external = null!;

        public OstrelAnalytics Analytics => analytics ?? throw Missing(nameof(analytics));

        public Canvas Canvas => canvas ?? throw Missing(nameof(canvas));

        public Cfg Cfg => cfg ?? throw Missing(nameof(cfg));

        public External External => external ?? throw Missing(nameof(external));

        public GameCameraConfigurator GameCameraConfigurator => gameCameraConfigurator ?? throw Missing(nameof(gameCameraConfigurator));

        public LevelCenterer LevelCenterer => levelCenterer ?? throw Missing(nameof(levelCenterer));

        public Camera MainCamera => mainCamera ?? throw Missing(nameof(mainCamera));

        public Progress Progress => progress ?? throw Missing(nameof(progress));

        public Replaceable LevelReplaceable => levelReplaceable ?? throw Missing(nameof(levelReplaceable));

        private BadConfigException Missing(string field) => new("The game context has no " + field + " on " + name);
    }
}
