using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;

namespace Pellgrove.Game.Runtime.Mechanics.Positioning
{
    /// <summary>Shifts the level root so that the level's cells sit in the middle of the level rectangle.</summary>
    public sealed class LevelCenterer : Component
    {
        private GameContextCache c;

        public void PositionForLevel(LevelDef level, float cameraAngleX) => PositionForCells(level.GetPlatformCells(), cameraAngleX);

        public void PositionForCells<T>(IReadOnlyList<T> cells, float cameraAngleX)
            where T : CellPositionProvider
        {
            var framing = c.Get.Cfg.Levels.CalculateLevelDimensionData(cells, cameraAngleX);
            transform.localPosition = -framing.levelCenter;
        }
    }
}
