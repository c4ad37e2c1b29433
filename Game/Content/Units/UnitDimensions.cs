using System.Numerics;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>The measures the templates are laid out with, in cells (a cell is one unit wide).</summary>
    public static class UnitDimensions
    {
        /// <summary>A bug squashes and tilts about this point above its feet.</summary>
        public const float BugCentreHeight = 0.14f;

        /// <summary>Where each bug of a stack of that size stands on its cell; ants stack up to three.</summary>
        public static Vector3[] SlotsFor(int count) => count switch
        {
            1 => new[] { Vector3.Zero },
            2 => new[] { new Vector3(-0.15f, 0f, 0.06f), new Vector3(0.15f, 0f, -0.06f) },
            _ => new[] { new Vector3(0f, 0f, 0.17f), new Vector3(-0.16f, 0f, -0.1f), new Vector3(0.16f, 0f, -0.1f) },
        };

        /// <summary>The warning above an enemy that can strike next turn, over the cell's top.</summary>
        public static readonly Vector3 ReadyToAttackOffset = new(0f, 0.85f, 0f);
    }
}
