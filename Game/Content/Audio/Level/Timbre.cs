namespace Pellgrove.Game.Content.Audio.Level
{
    /// <summary>The colour of a tone in a level sound.</summary>
    public enum Timbre
    {
        /// <summary>A pure tone: bells, whistles, pops.</summary>
        Pure,

        /// <summary>A tone with a soft octave and twelfth: wood, springs, voices.</summary>
        Round,

        /// <summary>A few odd and even harmonics, for wings and growls; still well below harsh.</summary>
        Buzz,
    }
}
