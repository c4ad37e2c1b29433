using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Debugging.Symbols
{
    /// <summary>A build symbol with the name the debug menu shows for it.</summary>
    public sealed class DefineSymbol
    {
        // The engine's own symbols for editor and device builds; this desktop engine defines none of them.
        public const string EditorBuild = "PELLGROVE_EDITOR";
        public const string AndroidBuild = "PELLGROVE_ANDROID";
        public const string IosBuild = "PELLGROVE_IOS";

        public const string OstrelDebug = "OSTREL_DEBUG";
        public const string OstrelAds = "OSTREL_ADS";
        public const string OstrelCloud = "OSTREL_CLOUD";

        /// <summary>The symbol that switches on the analytics service's own event logging.</summary>
        public const string AnalyticsEventLogs = "ANALYTICS_EVENT_LOGS";

        public static readonly IReadOnlyList<DefineSymbol> AllOstrelSymbols = new[]
        {
            new DefineSymbol("Debug mode", OstrelDebug),
            new DefineSymbol("Ads", OstrelAds),
            new DefineSymbol("Cloud", OstrelCloud),
            new DefineSymbol("Analytics event logs", AnalyticsEventLogs),
        };

        public readonly string displayName;
        public readonly string symbolName;

        public DefineSymbol(string displayName, string symbolName)
        {
            this.displayName = displayName;
            this.symbolName = symbolName;
        }

    }
}
