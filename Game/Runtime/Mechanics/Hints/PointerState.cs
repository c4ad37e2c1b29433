namespace Pellgrove.Game.Runtime.Mechanics.Hints
{
    /// <summary>The hints taken and seen in one level; carried by the game screen across restarts, so hints stay bought.</summary>
    public sealed class PointerState
    {
        public int hintsUsed;

        /// <summary>The highest hint number whose pointer has been shown.</summary>
        public int hintsSeen;

        public PointerState(int hintsUsed, int hintsSeen)
        {
            this.hintsUsed = hintsUsed;
            this.hintsSeen = hintsSeen;
        }

        public static PointerState Empty() => new(0, 0);

        public static PointerState Copy(PointerState other) => new(other.hintsUsed, other.hintsSeen);

        public override string ToString() => "hints used " + hintsUsed + ", seen " + hintsSeen;
    }
}
