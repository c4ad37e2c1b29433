namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    /// <summary>The timing of a loopable; each animation kind adds what it targets.</summary>
    public class LoopableSnapshot
    {
        public readonly LoopableData loopable;

        public LoopableSnapshot(LoopableData loopable)
        {
            this.loopable = loopable;
        }
    }
}
