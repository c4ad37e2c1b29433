namespace Pellgrove.Engine.Raylib
{
    /// <summary>A mesh as uploaded, and the version of the model's mesh it was uploaded from.</summary>
    internal sealed class GpuMesh
    {
        public Raylib_cs.Mesh mesh;

        public int version;

        /// <summary>False for a mesh with nothing to draw (or too many vertices for 16-bit indices).</summary>
        public bool drawable;
    }
}
