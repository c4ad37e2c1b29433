using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>One running change of screen or dialog, driven by the menu controller.</summary>
    public interface UiTransition
    {
        float GetTotalDuration();

        void SetStartValues();

        void Update(float time);

        bool IsDone();

        void RestoreOriginalTransforms();

        AudioMetadata? GetCustomAudio();
    }
}
