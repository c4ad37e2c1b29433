using System.Numerics;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>The measures the templates are laid out with, in cells (a cell is one unit wide).</summary>
    public static class UnitDimensions
    {
        /// <summary>A bug squashes and tilts about this point above its feet.</summary>
        public const float BugCentreHeight = 0.14f;

        /// <summary>Every platform reaches down to the same floor, so high ones read as taller columns.</summary>
        public const float PlatformFloor = -0.45f;

        public static float PlatformTop(PlatformCode code) =>
            code is PlatformCode.PlatformHigh or PlatformCode.TrampolineHigh ? Altitudes.HighPlatformTop : Altitudes.LowPlatformTop;

        public static float PlatformDepth(PlatformCode code) => PlatformTop(code) - PlatformFloor;

        /// <summary>Where each bug of a stack of that size stands on its cell; ants stack up to three.</summary>
        public static Vector3[] SlotsFor(int count) => count switch
        {
            1 => new[] { Vector3.Zero },
            2 => new[] { new Vector3(-0.15f, 0f, 0.06f), new Vector3(0.15f, 0f, -0.06f) },
            _ => new[] { new Vector3(0f, 0f, 0.17f), new Vector3(-0.16f, 0f, -0.1f), new Vector3(0.16f, 0f, -0.1f) },
        };

        /// <summary>Where the stars of a platform stand on its face.</summary>
        public static Vector3[] StarsFor(int count) => count switch
        {
            1 => new[] { Vector3.Zero },
            2 => new[] { new Vector3(-0.17f, 0f, 0f), new Vector3(0.17f, 0f, 0f) },
            _ => new[] { new Vector3(0f, 0f, 0.17f), new Vector3(-0.17f, 0f, -0.12f), new Vector3(0.17f, 0f, -0.12f) },
        };

        /// <summary>The warning above an enemy that can strike next turn, over the cell's top.</summary>
        public static readonly Vector3 ReadyToAttackOffset = new(0f, 0.85f, 0f);
    }
}
