using System;

namespace Pellgrove.Ostrel.Runtime.Inspector
{
    /// <summary>Names the method of the owning object that gives an array's elements their labels in the editor.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public class CustomArrayLabelsAttribute : Attribute
    {
        public CustomArrayLabelsAttribute(string methodName) => MethodName = methodName;

        public string MethodName { get; }
    }
}
