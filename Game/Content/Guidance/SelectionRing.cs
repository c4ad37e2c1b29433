using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Level;
using Pellgrove.Game.Content.Models.Marks;
using Pellgrove.Game.Runtime.Mechanics.Input;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Game.Content.Guidance
{
    /// <summary>
    /// The ring under a picked bug: it chimes and breathes while the finger is down, its sparkles rise, and it shrinks
    /// away quickly when the move starts or the touch is called off.
    /// </summary>
    public static class SelectionRing
    {
        /// <summary>The ring, its chime played into the game's effects group.</summary>
        public static Template Create(AudioMixerGroup effects) => new("Selection", () =>
        {
            var root = SelectionModels.Build();
            var selection = root.AddComponent<Selection>();
            var ring = root.transform.Find(SelectionModels.Ring)!;
            var glow = root.transform.Find(SelectionModels.Glow)!;

            var breathe = root.AddComponent<ScaleAnimation>();
            breathe.targets = new[] { ring, glow };
            breathe.axes = Axes.XZ;
            breathe.relativeValues = true;
            breathe.zeroValue = 1f;
            breathe.oneValue = 1.1f;
            breathe.duration = 0.55f;
            breathe.loops = 0;
            breathe.alternate = true;
            breathe.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
            selection.ringLoopingAnimation = breathe;

            var shrink = root.AddComponent<ScaleAnimation>();
            shrink.axes = Axes.XYZ;
            shrink.zeroValue = 0f;
            shrink.duration = 0.18f;
            shrink.curve = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
            shrink.initialState = Loopable.State.Inactive;
            selection.ringOutAnimation = shrink;

            selection.particles = new[] { root.transform.Find(SelectionModels.Sparkles)!.sceneObject.GetComponent<ParticleSystem>()! };
            var chime = root.AddComponent<AudioSource>();
            chime.clip = LevelSounds.Select;
            chime.playOnAwake = true;
            chime.outputAudioMixerGroup = effects;
            selection.audioSource = chime;
            return root;
        });
    }
}
