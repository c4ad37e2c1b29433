using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Audio;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Input;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    /// <summary>
    /// The running level as the game screen, the input and the visuals see it: builds the board and its twins, lets it
    /// appear, advances the turn every frame, and offers moving, undoing and the moves made. The twins hang under its
    /// parents, all in the level's local frame.
    /// </summary>
    public sealed class LevelManager : Component
    {
        public LevelMaterialization levelMaterialization = null!;
        public LevelMovement levelMovement = null!;
        public Pointers pointers = null!;
        public Transform cellsParent = null!;
        public Transform edgesParent = null!;
        public Transform controlledActorsParent = null!;
        public Transform enemyActorsParent = null!;
        public Transform eggsParent = null!;
        public Transform mushroomsParent = null!;
        public Template selectionTemplate = null!;

        /// <summary>Short-lived objects of the level: arrows, selection rings, warnings, breaking shells.</summary>
        public Transform volatiles = null!;
        public AudioSource readyToAttackAudio = null!;

        /// <summary>The touches on the board, and the sources the level's sounds play on.</summary>
        public GameInput input = null!;
        public LevelFx levelFx = null!;

        private bool levelReady;
        private LevelState? state;
        private GameParameters? parameters;

        public LevelState? State => state;

        public GameParameters? Parameters => parameters;

        public Transform Volatiles => volatiles ?? throw Missing(nameof(volatiles));

        public bool LevelReady => levelReady;

        public Pointers Pointers => pointers ?? throw Missing(nameof(pointers));

        public GameInput Input => input ?? throw Missing(nameof(input));

        public LevelFx LevelFx => levelFx ?? throw Missing(nameof(levelFx));

        private LevelMovement Movement => levelMovement ?? throw Missing(nameof(levelMovement));

        /// <summary>The short-lived objects' parent of the level a twin belongs to.</summary>
        public static Transform VolatilesOf(Component twin)
        {
            var level = twin.GetComponentInParent<LevelManager>(true)
                ?? throw new BadConfigException("No level manager above " + twin.transform.Hierarchy());
            return level.Volatiles;
        }

        /// <summary>
        /// Builds the level's board and its twins, readies the hint pointers with the counters carried over from an
        /// earlier start of the same level (none on a first start), and starts the board's appearance after the delay.
        /// </summary>
        public void Initialize(GameParameters gp, PointerState? pointerState, float materializationDelay)
        {
            var cfg = Movement.Configuration;
            parameters = gp;
            var definition = gp.LevelDef;
            var theme = gp.GetEffectiveTheme(cfg.Themes);
            state = new LevelState(definition, cfg);
            state.AddPhysicals(
                new LevelParents(
                    Parent(cellsParent, nameof(cellsParent)),
                    Parent(edgesParent, nameof(edgesParent)),
                    Parent(controlledActorsParent, nameof(controlledActorsParent)),
                    Parent(enemyActorsParent, nameof(enemyActorsParent)),
                    Parent(eggsParent, nameof(eggsParent)),
                    Parent(mushroomsParent, nameof(mushroomsParent))),
                theme,
                cfg);
            Pointers.InitializeForLevel(gp, state, pointerState, cfg.Pointers);
            Materialization().Animate(definition, state, materializationDelay);
        }

        public bool Move(Actor actor, Direction direction) => Movement.Move(actor, direction, RunningState());

        public void CancelMove() => GameEvents.TurnCanceled();

        /// <summary>Takes back the newest meaningful turn; the star visuals hear where the pieces stand afterwards.</summary>
        public UndoEffects? Undo()
        {
            var running = RunningState();
            var undone = Movement.Undo(running);
            if (undone is not null)
            {
                Pointers.Undo();
                GameEvents.UndoPerformed(new UndoData(running.GetPositions()));
            }

            return undone;
        }

        public bool HasPerformedMove() => Movement.HasPerformedMove();

        public MoveDef[] GetMovesPerformed()
        {
            var moves = Movement.GetMovesPerformed();
            var copy = new MoveDef[moves.Count];
            for (int i = 0; i < copy.Length; i++)
            {
                copy[i] = moves[i];
            }

            return copy;
        }

        /// <summary>Whether the moves made have left the stored solution, so that a hint needs a restart.</summary>
        public bool RogueMovePerformed() => Pointers.RogueMovePerformed();

        public int HintsUsed() => Pointers.HintsUsed();

        public void AddNewHint() => Pointers.AddNewHint();

        public void ShowPointerIfApplicable() => Pointers.ShowPointerIfApplicable();

        /// <summary>The hint counters the game screen carries to the next start of this level.</summary>
        public PointerState GetPointerState() => Pointers.GetPersistentState();

        /// <summary>The game screen is ready for touches again: the input lets go of whatever it followed.</summary>
        public void NotifyGameMenuReady() => Input.ResetToIdle();

        /// <summary>The board takes touches: the level is ready and no touch or turn is under way.</summary>
        public bool IsLevelReadyAndTouchInputIdle() => levelReady && Input.IsIdle();

        public bool AllowsInput() => IsLevelReadyAndTouchInputIdle();

        public GameGrid GetGrid() => RunningState().grid;

        /// <summary>The bugs in play, then the enemies in play: what a touch can land on.</summary>
        public List<Actor> GetControlledAndEnemyActors()
        {
            var running = RunningState();
            var actors = new List<Actor>(running.controlledActors.active.Count + running.enemyActors.active.Count);
            actors.AddRange(running.controlledActors.active);
            actors.AddRange(running.enemyActors.active);
            return actors;
        }

        /// <summary>The selection ring under a picked bug.</summary>
        public SceneObject BugSelected(Actor actor)
        {
            var template = selectionTemplate ?? throw Missing(nameof(selectionTemplate));
            var cell = actor.Cell;
            return ObjectTemplates.InstantiateLocal(template, Volatiles, new Vector3(cell.x, cell.GetPlatformHeightValue(), cell.z));
        }

        protected override void OnEnable() => GameEvents.OnLevelReady += HandleLevelReady;

        protected override void OnDisable() => GameEvents.OnLevelReady -= HandleLevelReady;

        protected override void Update()
        {
            if (state is not null)
            {
                Movement.DoUpdate(Time.deltaTime, state);
            }
        }

        private void HandleLevelReady()
        {
            if (RunningState().ConsiderTriggeringReadyToAttackWarnings())
            {
                (readyToAttackAudio ?? throw Missing(nameof(readyToAttackAudio))).Play();
            }

            levelReady = true;
        }

        private LevelState RunningState() => state ?? throw new BadCodeException("The level on " + transform.Hierarchy() + " is not initialized");

        private LevelMaterialization Materialization() => levelMaterialization ?? throw Missing(nameof(levelMaterialization));

        private Transform Parent(Transform parent, string field) => parent ?? throw Missing(field);

        private BadConfigException Missing(string field) => new("The level's " + field + " is not set on " + transform.Hierarchy());
    }
}
