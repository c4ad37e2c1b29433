using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Positioning
{
    /// <summary>The editor camera's pose: the whole board at the largest raise, whatever level is being edited.</summary>
    public sealed class LevelEditorCameraConfigurator : Component
    {
        /// <summary>Euler angles in degrees; x is the pitch down onto the board.</summary>
        public Vector3 rotation;

        private GameContextCache c;

        public Vector3 GetPosition() => new(0f, Cfg().Cameras.CalculateMaxAdjustmentY(), 0f);

        public Vector3 GetRotation() => rotation;

        public bool IsReady() => true;

        public float GetOrthographicSize() => Cfg().Levels.CalculateLevelDimensionData(GridMetadata.Cells, rotation.X).orthoSize;

        protected override void Awake() => LevelsCfg.PitchSine(rotation.X, transform.Hierarchy());

        private Cfg Cfg() => c.Get.Cfg;
    }
}
