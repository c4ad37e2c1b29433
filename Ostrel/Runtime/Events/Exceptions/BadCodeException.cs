using System;

namespace Pellgrove.Ostrel.Runtime.Events.Exceptions
{
    /// <summary>A state the code must never reach: a programming error.</summary>
    public class BadCodeException : Exception
    {
        public BadCodeException(string message)
            : base(message)
        {
        }
    }
}
