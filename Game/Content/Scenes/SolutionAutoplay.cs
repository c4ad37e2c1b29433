using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.UI.Game;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// Plays the level's stored solution as a player would: for each move a finger comes down on the bug and drags it
    /// one cell the move's way, through the same touch input as the mouse. One move a second once the board is ready.
    /// </summary>
    public sealed class SolutionAutoplay : Component
    {
        /// <summary>A finger of its own, so the mouse can still be used alongside.</summary>
        public const int FingerId = 7;

        public GameMenu gameMenu = null!;
        public float secondsBetweenMoves = 1f;
        public int dragFrames = 8;

        private GameContextCache c;
        private float waited;
        private int nextMove;
        private int dragFrame = -1;
        private Vector2 dragFrom;
        private Vector2 dragTo;

        public int MovesPlayed => nextMove;

        protected override void Update()
        {
            var input = World.Current.input;
            if (dragFrame >= 0)
            {
                dragFrame++;
                float t = (float)dragFrame / dragFrames;
                input.InjectTouch(FingerId, dragFrame < dragFrames ? TouchPhase.Moved : TouchPhase.Ended, Vector2.Lerp(dragFrom, dragTo, System.MathF.Min(t, 1f)));
                if (dragFrame >= dragFrames)
                {
                    dragFrame = -1;
                    waited = 0f;
                }

                return;
            }

            var parameters = gameMenu.Parameters;
            if (parameters is null || nextMove >= parameters.LevelDef.solution.Length || !c.Get.LevelReplaceable.Present())
            {
                return;
            }

            var manager = gameMenu.GetLevelManager();
            if (!manager.IsLevelReadyAndTouchInputIdle())
            {
                waited = 0f;
                return;
            }

            waited += Time.deltaTime;
            if (waited < secondsBetweenMoves)
            {
                return;
            }

            var move = parameters.LevelDef.solution[nextMove++];
            float top = manager.GetGrid().GetCell(move.x, move.z).GetPlatformHeightValue();
            var root = c.Get.LevelCenterer.transform;
            var camera = c.Get.MainCamera;
            var from = root.TransformPoint(new Vector3(move.x, top, move.z));
            var to = from + move.direction.ToVector3();
            dragFrom = Screen(camera.WorldToScreenPoint(from));
            dragTo = Screen(camera.WorldToScreenPoint(to));
            input.InjectTouch(FingerId, TouchPhase.Began, dragFrom);
            dragFrame = 0;
        }

        private static Vector2 Screen(Vector3 point) => new(point.X, point.Y);
    }
}
