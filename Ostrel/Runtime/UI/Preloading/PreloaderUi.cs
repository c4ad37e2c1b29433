using System;
using System.Collections;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Async;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.UI.Preloading
{
    /// <summary>
    /// The loading screen at launch. It runs the preloader, shows its progress on a bar and a walking figure,
    /// launches the first screen when the work is done, plays its closing animation over it, and then raises
    /// <see cref="MenuEvents.LoadingDone"/> once and removes itself. It never holds the game back: a preloader that
    /// fails is logged and the first screen launches anyway, and a closing animation with nothing in it is over at once.
    /// </summary>
    public class PreloaderUi : Component
    {
        public static readonly int Walk = Animator.StringToHash("walk");

        public Preloader preloader = null!;
        public Loopables outLoopables = new();
        public Image? background;
        public Image? loaderImage;
        public Transform? spiderPivot;
        public Animator? spiderAnimator;
        public float spiderWalkMultiplier = 1f;
        public bool animatingOut;

        private Callback? launch;

        public void PreloadAndThen(Callback callback)
        {
            if (!Alive(preloader))
            {
                throw new BadConfigException("Missing preloader on: " + this.Hierarchy());
            }

            launch = callback;
            sceneObject.SetActive(true);
            preloader.StartRoutine(Guarded(preloader.PreloadRoutine(OnProgress, OnDone)));
        }

        protected override void Update()
        {
            if (animatingOut && (outLoopables.loopables.Length == 0 || outLoopables.IsDone()))
            {
                animatingOut = false;
                MenuEvents.LoadingDone();
                Destroy(sceneObject);
            }
        }

        private void OnProgress(float progress)
        {
            if (Alive(loaderImage))
            {
                loaderImage!.fillAmount = progress;
            }

            if (Alive(spiderPivot))
            {
                spiderPivot!.rotation = Rotations.Euler(new Vector3(0f, 0f, -360f * progress));
            }

            if (Alive(spiderAnimator))
            {
                spiderAnimator!.SetFloat(Walk, spiderWalkMultiplier * progress);
            }
        }

        private IEnumerator Guarded(IEnumerator routine)
        {
            while (true)
            {
                try
                {
                    if (!routine.MoveNext())
                    {
                        break;
                    }
                }
                catch (Exception e)
                {
                    L.ErrorAlways("The warm-up failed; the game starts without the rest of it", e, LC.Performance);
                    OnDone();
                    yield break;
                }

                yield return routine.Current;
            }
        }

        private void OnDone()
        {
            if (animatingOut || launch is null)
            {
                return;
            }

            var callback = launch;
            launch = null;
            callback.Invoke();
            outLoopables.Restart(true);
            animatingOut = true;
        }
    }
}
