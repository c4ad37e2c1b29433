using System;
using System.Collections;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Async;

namespace Pellgrove.Ostrel.Runtime.UI.Preloading
{
    /// <summary>Warms content up over several frames behind the loading screen; the game supplies the work.</summary>
    public abstract class Preloader : Component
    {
        /// <summary>Does the work in steps, reports progress 0..1 as it goes and calls <paramref name="notifyDone"/> once at the end.</summary>
        public abstract IEnumerator PreloadRoutine(Action<float> notifyProgress, Callback notifyDone);

        public void Preload(Action<float> notifyProgress, Callback notifyDone) => StartRoutine(PreloadRoutine(notifyProgress, notifyDone));
    }
}
