using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>The colours and proportions that tell the two dome-shelled beetles apart.</summary>
    public sealed class DomeBeetleLook
    {
        public Color shell { get; init; }

        public Color spot { get; init; }

        public Color head { get; init; }

        public Color shield { get; init; }

        public Color shieldSpot { get; init; }

        /// <summary>Half sizes of the shell.</summary>
        public Vector3 shellRadii { get; init; }

        public float spotSize { get; init; }

        /// <summary>Spots as (bearing, elevation) on the shell, left side only; each is mirrored to the right.</summary>
        public (float Bearing, float Elevation)[] spots { get; init; } = System.Array.Empty<(float, float)>();

        /// <summary>Spots on the seam, not mirrored.</summary>
        public (float Bearing, float Elevation)[] seamSpots { get; init; } = System.Array.Empty<(float, float)>();
    }
}
