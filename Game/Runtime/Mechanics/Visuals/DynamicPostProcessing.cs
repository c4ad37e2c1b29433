using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// The colour grade of the picture: the theme's while a level plays, a screen's own where it has one. Two volumes take
    /// turns, so a change fades the new grade in over the old one.
    /// </summary>
    public sealed class DynamicPostProcessing : ThemeOrMenuDependentVisuals
    {
        public enum ChangeMode
        {
            Instant = 0,
            OverTime = 1,
        }

        [Serializable]
        public sealed class MenuVolumeProfile
        {
            public Menu menu = null!;

            /// <summary>Empty for a screen without a grade.</summary>
            public PostProcessProfile? volumeProfile;
        }

        public PostProcessVolume volume1 = null!;
        public PostProcessVolume volume2 = null!;
        public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        public float animationDuration = 0.6f;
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
                if (ReferenceEquals(entry.menu, menu))
                {
                    ChangeDynamicVolumeProfile(entry.volumeProfile, launchedAsInitialMenu ? ChangeMode.Instant : ChangeMode.OverTime);
                    return;
                }
            }
        }

        public override void ThemeChanged(Theme theme) => ChangeDynamicVolumeProfile(theme.VolumeProfile, ChangeMode.OverTime);

        public void ChangeDynamicVolumeProfile(PostProcessProfile? profile, ChangeMode mode)
        {
            // The first grade of all is there from the first picture: the game never opens on a colour shift.
            if (inVolume is null)
            {
                mode = ChangeMode.Instant;
            }

            var current = inVolume ?? Volume(volume1, nameof(volume1));
            if (ReferenceEquals(current.profile, profile))
            {
                inVolume = current;
                return;
            }

            outVolume = current;
            inVolume = ReferenceEquals(current, volume1) ? Volume(volume2, nameof(volume2)) : Volume(volume1, nameof(volume1));
            inVolume.profile = profile;
            inVolume.enabled = true;
            switch (mode)
            {
                case ChangeMode.OverTime:
                    timer = ProgressTimer.Simple(animationDuration);
                    ApplyWeights(0f);
                    break;
                case ChangeMode.Instant:
                    timer = null;
                    Retire(outVolume);
                    inVolume.weight = 1f;
                    break;
                default:
                    throw new UnrecognizedValueException(mode);
            }
        }

        protected override void Update()
        {
            if (timer is null)
            {
                return;
            }

            ApplyWeights(timer.UpdateAndGetProgress(Time.deltaTime));
            if (timer.Done)
            {
                Retire(outVolume!);
                timer = null;
            }
        }

        private void ApplyWeights(float progress)
        {
            float weight = curve.Evaluate(progress);
            inVolume!.weight = weight;
            outVolume!.weight = 1f - weight;
        }

        private static void Retire(PostProcessVolume volume)
        {
            volume.weight = 0f;
            volume.enabled = false;
            volume.profile = null;
        }

        private PostProcessVolume Volume(PostProcessVolume volume, string field) =>
            volume ?? throw new BadConfigException("The post-processing's " + field + " is not set on " + transform.Hierarchy());
    }
}
