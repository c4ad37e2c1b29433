/*
 * SequenceAnimation's stages: Animate sets Active, and DoUpdate sets Done.
 */
namespace Pellgrove.Ostrel.Runtime.Animation.Sequences
{
    public enum SequenceAnimationState
    {
        NotStarted = 0,
        Active = 1,
        Done = 2,
    }
}
