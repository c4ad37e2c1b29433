namespace Pellgrove.Engine
{
    /// <summary>
    /// A shader run over the whole picture after the post-processing, with the material's
    /// properties as its uniforms; passes run in increasing <see cref="order"/>.
    /// </summary>
    public sealed class FullScreenPass : Component, IRenderListed
    {
        /// <summary>Set by the scene: its shader name picks the pass's program.</summary>
        public Material material { get; set; } = null!;

        public int order { get; set; }

        int IRenderListed.renderSlot { get; set; } = -1;

        protected override void OnEnable() => RenderRegistry.For(sceneObject.world).fullScreenPasses.Add(this);

        protected override void OnDisable() => RenderRegistry.For(sceneObject.world).fullScreenPasses.Remove(this);
    }
}
