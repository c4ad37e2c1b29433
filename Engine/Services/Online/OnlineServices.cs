using System;
using System.Runtime.CompilerServices;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The online services of each world: the desktop's local ones unless something else was installed (a test's
    /// fakes, another platform's services). One set per world, so a world's consent and start-up are its own.
    /// </summary>
    public static class OnlineServices
    {
        private static readonly ConditionalWeakTable<World, Installed> installed = new();

        public static IOnlineServices current => For(World.Current);

        /// <summary>Whether services were installed in the current world (the local ones are made on first use otherwise).</summary>
        public static bool isInstalled => installed.TryGetValue(World.Current, out var entry) && entry.explicitly;

        public static IOnlineServices For(World world)
        {
            ArgumentNullException.ThrowIfNull(world);
            return installed.GetValue(world, static _ => new Installed(new LocalOnlineServices(string.Empty), explicitly: false)).services;
        }

        /// <summary>Puts <paramref name="services"/> in place for the current world, replacing what was there.</summary>
        public static void Install(IOnlineServices services)
        {
            ArgumentNullException.ThrowIfNull(services);
            installed.AddOrUpdate(World.Current, new Installed(services, explicitly: true));
        }

        private sealed record Installed(IOnlineServices services, bool explicitly);
    }
}
