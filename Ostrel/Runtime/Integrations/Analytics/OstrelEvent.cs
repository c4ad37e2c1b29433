using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Integrations.Analytics
{
    /// <summary>An event the game records for analytics: a name, and whatever parameters a subclass adds.</summary>
    public class OstrelEvent : AnalyticsEvent
    {
        public readonly string name;

        public OstrelEvent(string name)
            : base(name)
        {
            this.name = name;
        }

        /// <summary>A short description for logs.</summary>
        public virtual string DebugOutput() => name;
    }
}
