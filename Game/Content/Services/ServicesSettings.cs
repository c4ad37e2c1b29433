namespace Pellgrove.Game.Content.Services
{
    /// <summary>The addresses and names the game's device services use: where its links lead and how it calls itself.</summary>
    public static class ServicesSettings
    {
        public const string GameName = "Wispen";

        /// <summary>The game's id on the phone store, which its store page is found by.</summary>
        public const string AndroidId = "com.pellgrove.wispen";

        /// <summary>The game's id on the other phone platform's store.</summary>
        public const string IosId = "com.pellgrove.wispen";

        public const string WebsiteUrl = "https://wispen.pellgrove.com/";
        public const string PrivacyPolicyUrl = "https://wispen.pellgrove.com/privacy/";
        public const string ShareTermsUrl = "https://wispen.pellgrove.com/share-terms/";

        /// <summary>What the analytics of this build do with the player's milestones: the privacy policy's own section.</summary>
        public const string AnalyticsPrivacyUrl = "https://wispen.pellgrove.com/privacy/#analytics";

        public const string ProductionEnvironment = "production";
        public const string DevelopmentEnvironment = "development";
    }
}
