using System.Reflection;

namespace Pellgrove.Engine
{
    /// <summary>One field of a record as it appears in JSON.</summary>
    internal sealed class JsonField
    {
        public JsonField(string name, FieldInfo info)
        {
            Name = name;
            Info = info;
        }

        public string Name { get; }

        public FieldInfo Info { get; }

        public JsonType Type => JsonType.For(Info.FieldType, Info);
    }
}
