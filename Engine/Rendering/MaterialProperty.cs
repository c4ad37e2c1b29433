using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>One named value of a material; which of the value fields counts follows <see cref="type"/>.</summary>
    public struct MaterialProperty
    {
        public int id;
        public MaterialPropertyType type;
        public float floatValue;
        public Vector4 vectorValue;
        public Color colorValue;
        public Texture? textureValue;

        public readonly string name => Shader.IDToPropertyName(id);
    }
}
