using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Tests.Launch
{
    /// <summary>A finger on the running level's board: swipes given in cells, turned into screen points through the game camera.</summary>
    internal sealed class BoardFingers
    {
        private readonly GameWorld game;

        public BoardFingers(GameWorld game)
        {
            this.game = game;
        }

        private LevelManager Manager => game.Level!;

        /// <summary>Down on a cell, dragged most of a cell the given way, lifted, and the turn played to its end.</summary>
        public void Swipe(int x, int z, Direction direction)
        {
            var from = Screen(x, z, x, z);
            var to = Screen(x + direction.x * 0.8f, z + direction.z * 0.8f, x, z);
            Touch(TouchPhase.Began, from);
            Touch(TouchPhase.Moved, to);
            Touch(TouchPhase.Ended, to);
            game.StepUntil(() => Manager.levelMovement.CurrentTurnState == LevelMovement.TurnState.Idle && Manager.IsLevelReadyAndTouchInputIdle()
                || Manager.State!.IsLevelCompleted(), "the turn never finished", atLeast: 2);
        }

        private void Touch(TouchPhase phase, Vector2 at)
        {
            game.World.input.InjectTouch(3, phase, at);
            game.World.Step();
        }

        private Vector2 Screen(float x, float z, int heightOfX, int heightOfZ)
        {
            float top = Manager.GetGrid().GetCell(heightOfX, heightOfZ).GetPlatformHeightValue();
            var point = game.Context.levelCenterer.transform.TransformPoint(new Vector3(x, top, z));
            var screen = game.Context.mainCamera.WorldToScreenPoint(point);
            return new Vector2(screen.X, screen.Y);
        }
    }
}
