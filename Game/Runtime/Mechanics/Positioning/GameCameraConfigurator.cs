using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Runtime.Mechanics.Positioning
{
    /// <summary>The game camera's pose for the level on the board: raised for tall rear rows, sized to fit the level.</summary>
    public sealed class GameCameraConfigurator : OrthoCameraConfigurator
    {
        /// <summary>Euler angles in degrees; x is the pitch down onto the board.</summary>
        public Vector3 rotation;

        private GameContextCache c;
        private LevelDef? level;

        /// <summary>The screens that open a level set it before the game screen shows.</summary>
        public void SetLevel(LevelDef levelDef) => level = levelDef;

        public override Vector3 GetPosition() => new(0f, Cfg().Cameras.CalculateAdjustmentY(Level()), 0f);

        public override Vector3 GetRotation() => rotation;

        public override bool IsReady() => level is not null;

        public override float GetOrthographicSize() => Cfg().Levels.CalculateLevelDimensionData(Level().GetPlatformCells(), rotation.X).orthoSize;

        protected override void Awake() => LevelsCfg.PitchSine(rotation.X, transform.Hierarchy());

        private Cfg Cfg() => c.Get.Cfg;

        private LevelDef Level() => level ?? throw new BadCodeException("The game camera was asked for its pose before a level was set on " + transform.Hierarchy());
    }
}
