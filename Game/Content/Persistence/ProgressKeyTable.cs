namespace Pellgrove.Game.Content.Persistence
{
    /// <summary>
    /// The table the progress key is built from. Saves written with one table can be read only with it, so these values
    /// never change; the environment variable WISPEN_PROGRESS_KEY (16 comma-separated integers) overrides them.
    /// </summary>
    public static class ProgressKeyTable
    {
        private static readonly int[] Table = { 143, 185, 223, 17, 35, 137, 60, 60, 143, 236, 124, 59, 125, 143, 117, 103 };

        /// <summary>A fresh copy, so no one can change the table for everyone else.</summary>
        public static int[] Values() => (int[])Table.Clone();
    }
}
