using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>A corner of a drawn canvas quad: screen pixels (origin bottom-left), texture coordinates (v up), colour.</summary>
    public struct UiVertex
    {
        public Vector2 position;
        public Vector2 uv;
        public Color32 color;
    }
}
