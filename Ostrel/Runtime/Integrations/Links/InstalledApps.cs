using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>
    /// Whether another app is on the device. Only a phone can say; a desktop answers "not installed", so every page
    /// opens in the browser. Tests may put an answer in place for the current world.
    /// </summary>
    public static class InstalledApps
    {
        private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, Func<string, bool>> Answers = new();

        public static bool IsAndroidAppInstalled(string appId) =>
            Answers.TryGetValue(World.Current, out var answer) && answer(appId);

        /// <summary>From now on, in the current world, the apps this answer names count as installed and enabled.</summary>
        public static void Pretend(Func<string, bool> installed) => Answers.AddOrUpdate(World.Current, installed);
    }
}
