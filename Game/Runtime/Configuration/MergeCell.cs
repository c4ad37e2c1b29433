/*
 * Names the two stacks of a merge; a specification left at its defaults points to Destination.
 */
namespace Pellgrove.Game.Runtime.Configuration
{
    public enum MergeCell
    {
        Destination = 0,
        Source = 1,
    }
}
