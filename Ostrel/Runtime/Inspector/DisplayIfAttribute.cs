using System;

namespace Pellgrove.Ostrel.Runtime.Inspector
{
    /// <summary>Shows a field in the editor only while the named member of the same object has one of the values.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public class DisplayIfAttribute : Attribute
    {
        public DisplayIfAttribute(string memberName, params object[] values)
        {
            this.memberName = memberName;
            this.values = values;
        }

        public string memberName { get; }

        public object[] values { get; }
    }
}
