namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    /// <summary>A bug kind; the numbers are stored in level codes. <see cref="Scorpion"/> is the only enemy.</summary>
    public enum BugCode
    {
        Snail = 0,
        Ladybug = 1,
        Spider = 2,
        Grasshopper = 3,
        Bumblebee = 4,
        Butterfly = 5,
        StagBeetle = 6,
        Cockroach = 7,
        Caterpillar = 8,
        RhinoBeetle = 9,
        Fly = 10,
        Ant = 11,
        Scorpion = 12,
        LadyBeetle = 13,
    }
}
