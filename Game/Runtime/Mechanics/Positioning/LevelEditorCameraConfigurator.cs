using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Runtime.Mechanics.Positioning
{
    /// <summary>The editor camera's pose: the whole board at the largest raise, whatever level is being edited.</summary>
    public sealed class LevelEditorCameraConfigurator : OrthoCameraConfigurator
    {
        /// <summary>Euler angles in degrees; x is the pitch down onto the board.</summary>
        public Vector3 rotation;

        private GameContextCache c;

        public override Vector3 GetPosition() => new(0f, Cfg().Cameras.CalculateMaxAdjustmentY(), 0f);

        public override Vector3 GetRotation() => rotation;

        public override bool IsReady() => true;

        public override float GetOrthographicSize() => Cfg().Levels.CalculateLevelDimensionData(GridMetadata.Cells, rotation.X).orthoSize;

        protected override void Awake() => LevelsCfg.PitchSine(rotation.X, transform.Hierarchy());

        private Cfg Cfg() => c.Get.Cfg;
    }
}
