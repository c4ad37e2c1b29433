using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Input;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Input
{
    /// <summary>
    /// The level scene of the game, headless, opened on one level and stepped until the board takes touches. Touches
    /// are given in cells of the board and turned into screen points through the game camera, as a finger would land.
    /// The game events of the level are counted. The dialogs that follow a level's appearance are answered before the
    /// scene starts (consent given, every kind explained, hints found), so the board is ready at once.
    /// </summary>
    internal sealed class PlayedLevel : System.IDisposable
    {
        public readonly List<string> events = new();
        private readonly TestWorld world;

        public PlayedLevel(TestWorld world, string levelText, bool stepUntilReady = true)
        {
            this.world = world;
            var options = LevelSceneOptions.TryCreate(levelText, false, out string error) ?? throw new Xunit.Sdk.XunitException(error);
            SceneManager.Register(LevelDevScene.Name, () => LevelDevScene.Build(options));
            OnlineServices.current.consent.Replace(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Granted));
            SceneManager.LoadScene(LevelDevScene.Name);
            SettleTheFirstDialogs(Context.progress);
            GameEvents.OnTurnStarting += RecordStarting;
            GameEvents.OnTurnCanceled += RecordCanceled;
            GameEvents.OnTurnDone += RecordDone;
            GameEvents.OnEnemyActorTouched += RecordTouched;
            if (stepUntilReady)
            {
                StepUntil(IsReady, "the level never became ready");
            }
        }

        public GameContext Context => GameContext.Get();

        /// <summary>The board takes touches; false also before the game screen has built the level.</summary>
        public bool IsReady() => Context.levelReplaceable.Get<LevelManager>() is { } manager && manager.IsLevelReadyAndTouchInputIdle();

        public LevelManager Manager => Context.levelReplaceable.Get<LevelManager>()!;

        public GameInput Input => Manager.input;

        public Actor ActorAt(int x, int z) => Manager.GetGrid().GetCell(x, z).GetActor()!;

        /// <summary>Where a point of the board at the height of the cell's platform top shows on the screen.</summary>
        public Vector2 Screen(float x, float z, int heightOfX, int heightOfZ)
        {
            float top = Manager.GetGrid().GetCell(heightOfX, heightOfZ).GetPlatformHeightValue();
            var world3 = Context.levelCenterer.transform.TransformPoint(new Vector3(x, top, z));
            var screen = Context.mainCamera.WorldToScreenPoint(world3);
            return new Vector2(screen.X, screen.Y);
        }

        /// <summary>The centre of a cell on the screen.</summary>
        public Vector2 Cell(int x, int z) => Screen(x, z, x, z);

        /// <summary>A point dragged a distance in cells from a cell's centre, at that cell's height.</summary>
        public Vector2 Dragged(int x, int z, Direction direction, float cells) => Screen(x + direction.x * cells, z + direction.z * cells, x, z);

        public void Touch(int finger, TouchPhase phase, Vector2 at)
        {
            world.input.InjectTouch(finger, phase, at);
            world.Step();
        }

        /// <summary>Down on a cell, dragged a distance, and lifted: one frame each.</summary>
        public void Swipe(int x, int z, Direction direction, float cells, int finger = 0)
        {
            Touch(finger, TouchPhase.Began, Cell(x, z));
            Touch(finger, TouchPhase.Moved, Dragged(x, z, direction, cells));
            Touch(finger, TouchPhase.Ended, Dragged(x, z, direction, cells));
        }

        public void FinishTurn() => StepUntil(() => Manager.levelMovement.CurrentTurnState == LevelMovement.TurnState.Idle, "the turn never finished");

        public void StepUntil(System.Func<bool> done, string failure)
        {
            for (int frame = 0; frame < 2000 && !done(); frame++)
            {
                world.Step();
            }

            Assert.True(done(), failure);
        }

        private static void SettleTheFirstDialogs(Progress progress)
        {
            progress.HandleNewExplainedFeatures(new ExplainedFeatures(new List<int>(RulesDialogPayload.GetAllBugs().Order())));
            progress.NotifyHintsDiscovered();
        }

        public void Dispose()
        {
            GameEvents.OnTurnStarting -= RecordStarting;
            GameEvents.OnTurnCanceled -= RecordCanceled;
            GameEvents.OnTurnDone -= RecordDone;
            GameEvents.OnEnemyActorTouched -= RecordTouched;
        }

        private void RecordStarting(Turn turn) => events.Add("starting");

        private void RecordCanceled() => events.Add("canceled");

        private void RecordDone(TurnResult result) => events.Add("done " + result);

        private void RecordTouched(EnemyActor enemy) => events.Add("enemy touched");
    }
}
