using System;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Encoding
{
    /// <summary>A level code of a version this game cannot read: it needs a newer game.</summary>
    public class UnrecognizedLevelVersionException : Exception
    {
        public UnrecognizedLevelVersionException(string message)
            : base(message)
        {
        }
    }
}
