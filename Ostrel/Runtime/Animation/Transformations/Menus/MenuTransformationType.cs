namespace Pellgrove.Ostrel.Runtime.Animation.Transformations.Menus
{
    /// <summary>What a screen element's transition does; an edge animation slides it in from the canvas's edge.</summary>
    public enum MenuTransformationType
    {
        Position = 0,
        Rotation = 1,
        Scale = 2,
        EdgeAnimation = 3,
    }
}
