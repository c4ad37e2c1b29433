namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    /// <summary>A cell's item; the numbers are stored in level codes.</summary>
    public enum ItemCode
    {
        Star1 = 0,
        Star2 = 1,
        Star3 = 2,
        Mushroom = 3,
    }
}
