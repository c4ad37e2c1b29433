using System;

namespace Pellgrove.Ostrel.Runtime.Inspector
{
    /// <summary>Marks a loop-timing field for the editor's timing display.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public class FormulaAttribute : Attribute
    {
    }
}
