using System;
using System.Globalization;

namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    /// <summary>A modification aimed at a kind of loopable that has no such value.</summary>
    public class UnsupportedTypeException : ArgumentException
    {
        public UnsupportedTypeException(object subject, string enumName, object value)
            : base(string.Format(CultureInfo.InvariantCulture, "{0} does not support {1} {2}", subject.GetType().Name, enumName, value))
        {
        }
    }
}
