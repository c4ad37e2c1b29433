using System;

namespace Pellgrove.Ostrel.Runtime.Events.Exceptions
{
    /// <summary>
    /// A scene, template or asset is set up wrongly: a missing reference or tag, an object without a
    /// component it needs, an empty list that must hold something.
    /// </summary>
    public class BadConfigException : Exception
    {
        public BadConfigException(string message)
            : base(message)
        {
        }
    }
}
