/*
 * Orders a sequence's stages, with NotStarted at 0, the enum's default.
 */
namespace Pellgrove.Ostrel.Runtime.Animation.Sequence
{
    public enum SequenceAnimationState
    {
        NotStarted = 0,
        Active = 1,
        Done = 2,
    }
}
