using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Game.Runtime.Tests.Fixtures
{
    /// <summary>The content's rules configuration, built once in a world of its own so no test's world can tear it down.</summary>
    internal static class RulesConfig
    {
        private static readonly Lazy<Cfg> Shared = new(() =>
        {
            var world = new World();
            using (world.MakeCurrent())
            {
                return RulesConfiguration.CreateHeadless();
            }
        });

        public static Cfg Cfg => Shared.Value;
    }
}
