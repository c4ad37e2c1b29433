/*
 * Wraps the given data in a new SocialMediaAndroid on each call.
 */
namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    public static class SocialMediaFactory
    {
        public static SocialMedia CreateSocialMedia(SocialMediaData data) => new SocialMediaAndroid(data);
    }
}
