namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>The six networks the maker has pages on, in the order the game lists them.</summary>
    public enum SocialNetwork
    {
        Facebook = 0,
        Instagram = 1,
        X = 2,
        YouTube = 3,
        TikTok = 4,
        Discord = 5,
    }
}
