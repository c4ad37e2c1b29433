namespace Pellgrove.Engine
{
    /// <summary>Clips everything below it to its rectangle (its screen bounds), for drawing and for pointer hits.</summary>
    public sealed class RectMask : Component
    {
        public RectTransform rectTransform => transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();
    }
}
