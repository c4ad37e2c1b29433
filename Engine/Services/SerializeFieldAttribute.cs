using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Makes a non-public field part of a record's JSON form, under its declared name. Public fields are included
    /// anyway; mark a public field <see cref="NonSerializedAttribute"/> to leave it out. On an auto-property's
    /// backing field (<c>[field: SerializeField]</c>) the property's name is used.
    /// </summary>
    [AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
    public sealed class SerializeFieldAttribute : Attribute
    {
    }
}
