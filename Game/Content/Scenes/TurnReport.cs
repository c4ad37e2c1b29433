using System.Globalization;
using System.Numerics;
using System.Text;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.UI.Game;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// Writes the level scene's progress to the log: when the board is ready and after every turn, each bug in play
    /// with its cell and where it stands on the screen (pixels from the top left), for whoever drives the scene from
    /// outside; the frame number ends the line, so a screenshot can be aimed at the moment.
    /// </summary>
    public sealed class TurnReport : Component
    {
        public GameMenu gameMenu = null!;

        private GameContextCache c;

        protected override void OnEnable()
        {
            GameEvents.OnLevelReady += HandleLevelReady;
            GameEvents.OnTurnDone += HandleTurnDone;
        }

        protected override void OnDisable()
        {
            GameEvents.OnLevelReady -= HandleLevelReady;
            GameEvents.OnTurnDone -= HandleTurnDone;
        }

        private void HandleLevelReady() => Log.Info("Level ready: " + Bugs());

        private void HandleTurnDone(TurnResult result) => Log.Info("Turn done, " + result + ": " + Bugs());

        private string Bugs()
        {
            var manager = gameMenu.GetLevelManager();
            var root = c.Get.LevelCenterer.transform;
            var camera = c.Get.MainCamera;
            var text = new StringBuilder();
            foreach (var actor in manager.GetControlledAndEnemyActors())
            {
                var cell = actor.Cell;
                var screen = camera.WorldToScreenPoint(root.TransformPoint(new Vector3(cell.x, cell.GetPlatformHeightValue(), cell.z)));
                text.Append(CultureInfo.InvariantCulture, $"{actor.MainBugCode} ({cell.x},{cell.z}) at [{screen.X:0},{Screen.height - screen.Y:0}]; ");
            }

            return text.ToString().TrimEnd(' ', ';') + " | frame " + Time.frameCount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
