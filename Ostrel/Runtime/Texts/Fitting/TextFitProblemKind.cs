namespace Pellgrove.Ostrel.Runtime.Texts.Fitting
{
    public enum TextFitProblemKind
    {
        /// <summary>The lines need more height than the box has.</summary>
        TooTall = 0,

        /// <summary>A text that does not wrap is wider than its box.</summary>
        TooWide = 1,

        /// <summary>A word that may not be broken is wider than the box, so it would be cut inside.</summary>
        WordTooLong = 2,
    }
}
