using System;

namespace Pellgrove.Ostrel.Runtime.Inspector
{
    /// <summary>Shows a field in the editor without letting it be edited.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public class ReadOnlyAttribute : Attribute
    {
    }
}
