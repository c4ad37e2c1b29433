using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>What an undo looks and sounds like: puffs where pieces left, a nudge of the camera, a flash of the grade, a sound.</summary>
    public sealed class UndoEffectsManager : Component
    {
        public AudioSource audioSource = null!;
        public AudioClip audioClip = null!;

        public void Show(UndoEffects undoEffects, GameGrid grid, UndosCfg cfg)
        {
            undoEffects.Show(grid, LevelManager.VolatilesOf(this), cfg);
            cfg.CameraShakeAnimation?.Restart(true);
            cfg.PostProcessingAnimation?.Restart(true);
            var source = audioSource ?? throw Missing(nameof(audioSource));
            source.PlayOneShot(audioClip ?? throw Missing(nameof(audioClip)));
        }

        private BadConfigException Missing(string field) => new("The undo effects' " + field + " is not set on " + transform.Hierarchy());
    }
}
