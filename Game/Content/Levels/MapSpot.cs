using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// One marker of the level map: the level it opens, where it stands, and the neighbours its completion unlocks (the
    /// map makes unlocks symmetric, so each pair is listed once, on the level nearer the start). <see cref="Along"/>
    /// counts steps along the map's diagonal from the first level, <see cref="Across"/> steps to the side (towards +x).
    /// </summary>
    public sealed class MapSpot
    {
        private static readonly Vector3 AlongDirection = Vector3.Normalize(new Vector3(1f, 0f, 1f));
        private static readonly Vector3 AcrossDirection = Vector3.Normalize(new Vector3(1f, 0f, -1f));

        public MapSpot(string id, float along, float across, params string[] unlockIds)
        {
            Id = id;
            Along = along;
            Across = across;
            UnlockIds = unlockIds;
        }

        public string Id { get; }

        public float Along { get; }

        public float Across { get; }

        public IReadOnlyList<string> UnlockIds { get; }

        /// <summary>The marker's local position under the map, on the ground; the map scrolls along x = z.</summary>
        public Vector3 Position => ((AlongDirection * Along) + (AcrossDirection * Across)) * LevelMap.StepLength;
    }
}
