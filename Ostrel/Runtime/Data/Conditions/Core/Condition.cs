using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Data.Conditions.Core
{
    /// <summary>An authored yes/no condition that can describe and validate itself.</summary>
    public abstract class Condition
    {
        public const string Invalid = "invalid";

        public abstract bool IsMet();

        public abstract string DebugOutput();

        /// <summary>Problems an author must fix; empty when the condition is valid.</summary>
        public abstract List<string> Validate();
    }
}
