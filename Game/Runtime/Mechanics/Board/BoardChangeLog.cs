namespace Pellgrove.Game.Runtime.Mechanics.Board
{
    /// <summary>
    /// The cells whose pieces changed, most recent last, so that an answer worked out from a few cells can tell whether
    /// the board has changed under it since. A change of walls or platforms counts as a change everywhere.
    /// </summary>
    public sealed class BoardChangeLog
    {
        // Answers are worth keeping only for a few changes: past that, asking again is cheaper than reading the log.
        private const int Capacity = 64;
        private const int Everywhere = -1;

        private readonly int[] cells = new int[Capacity];
        private int version;
        private int everywhereAt = -1;

        /// <summary>How many changes there have been; an answer remembers it.</summary>
        public int Version => version;

        public void CellChanged(int cellIndex) => cells[version++ % Capacity] = cellIndex;

        public void ChangedEverywhere()
        {
            everywhereAt = version;
            cells[version++ % Capacity] = Everywhere;
        }

        /// <summary>Whether a cell in the mask (one bit per cell index) has changed since the version.</summary>
        public bool ChangedSince(int since, ulong[] mask, int maskOffset)
        {
            if (version - since > Capacity || everywhereAt >= since)
            {
                return version != since;
            }

            for (int i = since; i < version; i++)
            {
                int cell = cells[i % Capacity];
                if ((mask[maskOffset + (cell >> 6)] & (1UL << cell)) != 0)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
