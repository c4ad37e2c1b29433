using System;
using System.Diagnostics;

namespace Pellgrove.Ostrel.Runtime.Debugging.Core
{
    /// <summary>
    /// The part of a scene builder that only developer builds get. The developer utilities that stay active in every
    /// build (hotkeys, the frame-rate override, the time-scale flipper) belong inside one:
    /// <code>DebugSection.Build(() => { new SceneObject("Debug").AddComponent&lt;TimeScaleFlipper&gt;(); });</code>
    /// The call exists only where the calling code is compiled with OSTREL_DEBUG, so a release build of the content
    /// never creates what is inside it.
    /// </summary>
    public static class DebugSection
    {
        [Conditional("OSTREL_DEBUG")]
        public static void Build(Action build)
        {
            ArgumentNullException.ThrowIfNull(build);
            build();
        }
    }
}
