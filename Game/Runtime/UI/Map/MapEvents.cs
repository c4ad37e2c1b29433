namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>The map's event hub: a level marker was clicked, and the click was mapped to the level's code.</summary>
    public static class MapEvents
    {
        public delegate void LevelClickedEvent(MapLevel level);

        public delegate void LevelClickedAndMappedEvent(MapLevel level, string levelString);

        public static event LevelClickedEvent? OnLevelClicked;

        public static event LevelClickedAndMappedEvent? OnLevelClickedAndMapped;

        public static void LevelClicked(MapLevel level) => OnLevelClicked?.Invoke(level);

        public static void LevelClickedAndMapped(MapLevel level, string levelString) => OnLevelClickedAndMapped?.Invoke(level, levelString);
    }
}
