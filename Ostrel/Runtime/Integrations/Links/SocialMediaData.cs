namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>One of the maker's pages on a social network: the network's app and link where it is installed, else the web page.</summary>
    public sealed class SocialMediaData
    {
        public readonly string name;
        public readonly string androidAppId;
        public readonly string androidAppUri;
        public readonly string iosAppUri;
        public readonly string browserUri;

        public SocialMediaData(string name, string androidAppId, string androidAppUri, string iosAppUri, string browserUri)
        {
            this.name = name;
            this.androidAppId = androidAppId;
            this.androidAppUri = androidAppUri;
            this.iosAppUri = iosAppUri;
            this.browserUri = browserUri;
        }

        public override string ToString() => name;
    }
}
