namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    public enum FlyStrategy
    {
        FixedDistance = 0,
        ToFirstPlatform = 1,
    }
}
