namespace Pellgrove.Engine
{
    /// <summary>A light the host's lit shader adds to the ambient light; it shines along its transform's forward.</summary>
    public sealed class Light : Component, IRenderListed
    {
        public LightType type { get; set; } = LightType.Point;

        public Color color { get; set; } = Color.white;

        public float intensity { get; set; } = 1f;

        /// <summary>How far a point or spot light reaches, in world units.</summary>
        public float range { get; set; } = 10f;

        /// <summary>The full outer cone angle of a spot light, in degrees.</summary>
        public float spotAngle { get; set; } = 30f;

        /// <summary>The full cone angle inside which a spot light is at full strength, in degrees.</summary>
        public float innerSpotAngle { get; set; } = 21.8f;

        int IRenderListed.renderSlot { get; set; } = -1;

        protected override void OnEnable() => RenderRegistry.For(sceneObject.world).lights.Add(this);

        protected override void OnDisable() => RenderRegistry.For(sceneObject.world).lights.Remove(this);
    }
}
