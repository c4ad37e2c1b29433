using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Events.Async;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.UI.Preloading
{
    /// <summary>
    /// The loading screen at launch. It runs the preloader, shows its progress on a bar and a walking figure,
    /// launches the first screen when the work is done, plays its closing animation over it, and then raises
    /// <see cref="MenuEvents.LoadingDone"/> once and removes itself.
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
            preloader.StartRoutine(preloader.PreloadRoutine(OnProgress, OnDone));
        }

        protected override void Update()
        {
            if (animatingOut && outLoopables.IsDone())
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

        private void OnDone()
        {
            launch?.Invoke();
            outLoopables.Restart(true);
            animatingOut = true;
        }
    }
}
