using System;

namespace Pellgrove.Ostrel.Runtime.Tests.Support
{
    /// <summary>What the framework assembly under test was compiled with, so one test states both builds' behaviour.</summary>
    internal static class BuildSymbols
    {
        public static bool OstrelDebug =>
            Array.IndexOf(Pellgrove.Ostrel.Runtime.CompiledSymbols.All.Split(';'), "OSTREL_DEBUG") >= 0;
    }
}
