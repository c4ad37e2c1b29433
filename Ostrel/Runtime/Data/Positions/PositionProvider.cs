using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.Data.Positions
{
    /// <summary>Answers a world position on request.</summary>
    public interface PositionProvider
    {
        Vector3 Get();
    }
}
