namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>One note of a score: when (in beats), how long, which pitch (MIDI number), how hard, and where between the speakers.</summary>
    public readonly record struct NoteEvent(double beat, double beats, double midi, float velocity, float pan);
}
