using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>
    /// The materials the bug models share. Their colours live in the meshes' vertex colours, so one
    /// white material serves every opaque part.
    /// </summary>
    public static class ModelMaterials
    {
        public static Material VertexColored { get; } = new(name: "Model") { color = Color.white };

        /// <summary>Insect wings: blended by their vertex alpha, so the board shows through them.</summary>
        public static Material Wing { get; } = new(name: "Wing") { color = Color.white, transparent = true };
    }
}
