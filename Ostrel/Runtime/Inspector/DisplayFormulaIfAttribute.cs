using System;

namespace Pellgrove.Ostrel.Runtime.Inspector
{
    /// <summary>A <see cref="DisplayIfAttribute"/> on a loop-timing field, shown with the editor's timing display.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public class DisplayFormulaIfAttribute : DisplayIfAttribute
    {
        public DisplayFormulaIfAttribute(string memberName, params object[] values)
            : base(memberName, values)
        {
        }
    }
}
