using System.Collections.Generic;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// The level map: one spot per built-in level, in map order, winding along the diagonal from level 1 to level 30.
    /// Each main level unlocks the next; four of them also unlock a bonus level that stands off the path beside them
    /// (b1 at the end of the first lessons, b2 among the blossom bugs, b3 once the scorpion can be stunned, b4 beside the
    /// last but one, whose ledge it plays harder). A bonus level unlocks nothing further.
    /// </summary>
    public static class LevelMap
    {
        /// <summary>World units per step of a spot's position.</summary>
        public const float StepLength = 1.6f;

        public static IReadOnlyList<MapSpot> Spots { get; } = new MapSpot[]
        {
            Spot("1", 0f, 0f, "2"),
            Spot("2", 1f, 0.8f, "3"),
            Spot("3", 2f, 1.2f, "4"),
            Spot("4", 3f, 0.9f, "5"),
            Spot("5", 4f, 0.2f, "6"),
            Spot("6", 5f, -0.7f, "7"),
            Spot("7", 6f, -1.2f, "8"),
            Spot("8", 7f, -1f, "9", "b1"),
            Spot("b1", 7.4f, 1.2f),
            Spot("9", 8f, -0.3f, "10"),
            Spot("10", 9f, 0.5f, "11"),
            Spot("11", 10f, 1.1f, "12"),
            Spot("12", 11f, 1.1f, "13"),
            Spot("13", 12f, 0.5f, "14"),
            Spot("14", 13f, -0.4f, "15"),
            Spot("15", 14f, -1.1f, "16"),
            Spot("16", 15f, -1.2f, "17", "b2"),
            Spot("b2", 15.4f, 1f),
            Spot("17", 16f, -0.6f, "18"),
            Spot("18", 17f, 0.2f, "19"),
            Spot("19", 18f, 1f, "20"),
            Spot("20", 19f, 1.2f, "21"),
            Spot("21", 20f, 0.8f, "22"),
            Spot("22", 21f, -0.1f, "23", "b3"),
            Spot("b3", 21.4f, 2.1f),
            Spot("23", 22f, -0.9f, "24"),
            Spot("24", 23f, -1.2f, "25"),
            Spot("25", 24f, -0.9f, "26"),
            Spot("26", 25f, -0.1f, "27"),
            Spot("27", 26f, 0.7f, "28"),
            Spot("28", 27f, 1.2f, "29"),
            Spot("29", 28f, 1f, "30", "b4"),
            Spot("b4", 28.4f, -1.1f),
            Spot("30", 29f, 0.3f),
        };

        private static MapSpot Spot(string id, float along, float across, params string[] unlockIds) => new(id, along, across, unlockIds);
    }
}
