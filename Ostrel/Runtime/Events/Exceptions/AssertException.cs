using System;

namespace Pellgrove.Ostrel.Runtime.Events.Exceptions
{
    /// <summary>An internal assertion failed: the code reached a state it rules out itself.</summary>
    public class AssertException : Exception
    {
        public AssertException()
        {
        }
    }
}
