namespace Pellgrove.Engine
{
    /// <summary>The player's consent as the online services keep it: one intent for ads, one for analytics.</summary>
    public readonly record struct ConsentState(ConsentIntent ads, ConsentIntent analytics)
    {
        /// <summary>The same state with another analytics intent; the ads intent stays as it was.</summary>
        public ConsentState WithAnalytics(ConsentIntent intent) => this with { analytics = intent };
    }
}
