namespace Pellgrove.Engine
{
    /// <summary>How a type appears in the JSON form of records.</summary>
    internal enum JsonTypeKind
    {
        Bool,
        Integer,
        Single,
        Double,
        Decimal,
        String,
        Char,
        Enum,
        Nullable,
        Array,
        List,
        Dictionary,
        Record,
    }
}
