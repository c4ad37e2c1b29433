using Pellgrove.Game.Runtime.Mechanics.Input;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>How a touch on the board picks a bug and how far a drag goes before it becomes a move.</summary>
    public static class TouchTuning
    {
        public static void Apply(GameInput input)
        {
            // A touch anywhere on a bug's own cell picks it, a touch on an empty neighbour does not.
            input.downMaxDistance = 0.75f;
            input.swipeMoveThreshold = 0.5f;
            input.upMoveThreshold = 0.2f;
            input.highGroundBias = 0.25f;
            input.raycastMaxDistance = BoardCamera.RaycastMaxDistance;
        }
    }
}
