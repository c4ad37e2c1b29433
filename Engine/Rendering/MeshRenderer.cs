using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object with its materials.</summary>
    public sealed class MeshRenderer : Renderer
    {
        private MeshFilter? filter;

        /// <summary>The mesh to draw, or null when the object has no filter or the filter no mesh.</summary>
        public Mesh? mesh
        {
            get
            {
                if (filter is null || filter.isDestroyed)
                {
                    filter = sceneObject.GetComponent<MeshFilter>();
                }

                return filter?.sharedMesh;
            }
        }

        public override Bounds bounds
        {
            get
            {
                var drawn = mesh;
                return drawn is null ? new Bounds(transform.position, Vector3.Zero) : TransformBounds(drawn.bounds, transform);
            }
        }

        protected override void OnEnable() => RenderRegistry.For(sceneObject.world).meshRenderers.Add(this);

        protected override void OnDisable() => RenderRegistry.For(sceneObject.world).meshRenderers.Remove(this);
    }
}
