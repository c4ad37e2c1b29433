using System.Numerics;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Game.Runtime.Mechanics.Positioning
{
    /// <summary>How a level is framed: the cell-space point brought to the origin, the camera's size and the spotlight's cone.</summary>
    public sealed record LevelDimensionData(Vector3 levelCenter, float orthoSize, Span spotlightSize);
}
