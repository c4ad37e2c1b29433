/*
 * Cross-fades between two volumes whose roles swap at each change of profile. Menu and theme
 * events from the base class end in ChangeDynamicVolumeProfile, which picks the incoming volume,
 * gives it the profile and either switches at once or starts a timer. Update then advances that
 * timer and Apply splits the weight between the volumes. A non-null timer is what marks a fade as
 * running.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// The colour grade over the picture: each screen may have its own, a level brings its theme's. Two volumes take
    /// turns, so a change fades the new grade in over the old one.
    /// </summary>
    public sealed class DynamicPostProcessing : ThemeOrMenuDependentVisuals
    {
        public enum ChangeMode
        {
            Instant = 0,
            OverTime = 1,
        }

        public PostProcessVolume volume1 = null!;
        public PostProcessVolume volume2 = null!;
        public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        public float animationDuration = 1f;
        public MenuVolumeProfile[] menuVolumeProfiles = Array.Empty<MenuVolumeProfile>();

        private PostProcessVolume? outVolume;
        private PostProcessVolume? inVolume;
        private ProgressTimer? timer;

        public PostProcessVolume? InVolume => inVolume;

        public PostProcessVolume? OutVolume => outVolume;

        public bool Fading => timer is not null;

        public override void HandleNewMenu(Menu menu, bool launchedAsInitialMenu)
        {
            foreach (var entry in menuVolumeProfiles)
            {
                if (entry.menu == menu)
                {
                    // The first matching entry wins, and a menu without an entry keeps the grade
                    // it finds.
                    ChangeDynamicVolumeProfile(entry.volumeProfile, launchedAsInitialMenu ? ChangeMode.Instant : ChangeMode.OverTime);
                    return;
                }
            }
        }

        public override void ThemeChanged(Theme theme) => ChangeDynamicVolumeProfile(theme.VolumeProfile, ChangeMode.OverTime);

        /// <summary>
        /// Asking for the profile already coming in changes nothing, whatever the mode, so a
        /// repeated request neither restarts nor cuts short a fade.
        /// </summary>
        public void ChangeDynamicVolumeProfile(PostProcessProfile? profile, ChangeMode mode)
        {
            if (inVolume is null)
            {
                // The first grade of all is there from the first picture: the game never opens on a colour shift.
                inVolume = Require(volume1, nameof(volume1));
                // There is no outgoing volume yet, so the requested mode is overridden and volume1
                // goes straight to full weight.
                mode = ChangeMode.Instant;
            }
            else if (inVolume.profile == profile)
            {
                return;
            }
            else
            {
                // The roles swap before the profile is assigned, so the grade being left keeps its
                // own volume while the other one is refilled.
                outVolume = inVolume;
                inVolume = inVolume == volume1 ? Require(volume2, nameof(volume2)) : volume1;
            }

            inVolume.profile = profile;
            inVolume.enabled = true;
            if (mode == ChangeMode.OverTime)
            {
                timer = ProgressTimer.Simple(animationDuration);
                // The starting weights are set in the same call, so the volume just enabled does
                // not show with a weight left from its last turn.
                Apply(0f);
                return;
            }

            // Dropping the timer stops Update from writing fade weights over the instant result.
            timer = null;
            if (outVolume is not null)
            {
                outVolume.weight = 0f;
                outVolume.enabled = false;
                outVolume.profile = null;
            }

            inVolume.weight = 1f;
        }

        protected override void Update()
        {
            if (timer is null)
            {
                return;
            }

            timer.Update(Time.deltaTime);
            // The last weights are applied before the finished fade is cleared away. Disabling the
            // outgoing volume and dropping its profile leaves it empty for its next turn.
            Apply(timer.Progress);
            if (timer.Done)
            {
                if (outVolume is not null)
                {
                    outVolume.enabled = false;
                    outVolume.profile = null;
                }

                timer = null;
            }
        }

        /// <summary>
        /// The two weights add up to one: a curve value of 0.25 gives the incoming volume 0.25 and
        /// the outgoing one 0.75.
        /// </summary>
        private void Apply(float progress)
        {
            float w = curve.Evaluate(progress);
            inVolume!.weight = w;
            if (outVolume is not null)
            {
                outVolume.weight = 1f - w;
            }
        }

        private PostProcessVolume Require(PostProcessVolume volume, string field) =>
            Alive(volume) ? volume : throw new BadConfigException("The dynamic post-processing has no " + field + " on " + sceneObject.name);
    }
}
