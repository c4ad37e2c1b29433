/*
 * Guides the player along the level's stored solution and restricts input while guidance lasts.
 * InitializeForLevel must run first, as it decides whether the level is live and sets the
 * counters; the number of moves performed, read from LevelMovement, then serves as the index of
 * the next solution move. The guided stretch covers the tutorial moves plus the hints used. A
 * starting turn sends the current pointer away, and a finished turn shows the next one if the
 * moves so far still match the solution.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.LevelEditing.Validation;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Hints
{
    /// <summary>
    /// The stored solution as tutorial and hints. The first moves of some built-in levels are tutorial moves, and every
    /// hint adds one more move of the solution to that guided stretch: while it lasts, a pointer shows the next move
    /// and only that bug and direction are accepted.
    /// </summary>
    public sealed class Pointers : Component
    {
        public LevelMovement levelMovement = null!;
        public Template tutorialPointerTemplate = null!;
        public Template newHintPointerTemplate = null!;
        public Template oldHintPointerTemplate = null!;

        private GameContextCache c;
        private bool live;
        private GameParameters? gp;
        private LevelState? levelState;
        private int tutorialPointers;
        /// <summary>
        /// Never null, so the counters can be read even when the level is not live.
        /// </summary>
        private PointerState persistentState = PointerState.Empty();
        private Pointer? currentPointer;

        public bool Live => live;

        public Pointer? CurrentPointer => currentPointer;

        /// <summary>Only a level with a verified solution has pointers and hints.</summary>
        public static bool AreLive(GameParameters gp, Cfg cfg) => LevelStatuses.GetStatus(gp.LevelDef, cfg) == LevelStatus.Complete;

        /// <summary>Prepares for a level with the hint counters the game screen carried over (none on a first start).</summary>
        public void InitializeForLevel(GameParameters parameters, LevelState state, PointerState? pointerState, PointersCfg pointersCfg)
        {
            // Also clears a pointer that is still shrinking, which currentPointer no longer refers
            // to.
            foreach (Transform child in transform)
            {
                Destroy(child.sceneObject);
            }

            live = AreLive(parameters, c.Get.Cfg);
            if (live)
            {
                gp = parameters;
                levelState = state;
                tutorialPointers = parameters.DetermineTutorialPointerCount(pointersCfg);
                // Copied so that hints counted here leave the caller's object unchanged.
                persistentState = PointerState.Copy(pointerState ?? PointerState.Empty());
            }
            else
            {
                // With these values the guided stretch is 0 moves long and Solution() is empty.
                gp = null;
                levelState = null;
                tutorialPointers = 0;
                persistentState = PointerState.Empty();
            }

            currentPointer = null;
        }

        public MoveGuidanceType GetNextMoveGuidanceType()
        {
            int m = MovesMade();
            // With 2 tutorial moves and 1 hint used, moves 0 and 1 are Tutorial, move 2 is Hint
            // and move 3 is Unguided. A departure from the solution ends guidance at once,
            // whatever the count.
            if (!live || m >= PointerCount() || m >= Solution().Length || !Movement().AllMovesSoFarMatchSolution(Solution()))
            {
                return MoveGuidanceType.Unguided;
            }

            return m < tutorialPointers ? MoveGuidanceType.Tutorial : MoveGuidanceType.Hint;
        }

        /// <summary>0 during the tutorial, 1, 2, … for the hinted moves, −1 past the guided stretch.</summary>
        public int GetHintNumber()
        {
            int m = MovesMade();
            // With 2 tutorial moves and 1 hint used, 0 to 3 moves made give 0, 0, 1 and −1.
            return m < PointerCount() ? Math.Max(0, m - tutorialPointers + 1) : -1;
        }

        /// <summary>
        /// Valid only while fewer moves have been made than the solution holds; beyond that the
        /// index is out of range.
        /// </summary>
        public MoveDef GetNextMoveFromSolution() => Solution()[MovesMade()];

        /// <summary>
        /// When this is false the next solution move exists, which is what lets the two checks
        /// below read it. The test of live comes first because gp is null otherwise.
        /// </summary>
        public bool AllowAllMoves() => !live || gp!.GameMode == GameMode.Edit || MovesMade() >= PointerCount() || MovesMade() >= Solution().Length;

        public bool AllowActorSelection(Actor actor) => AllowAllMoves() || StandsOnNextMoveCell(actor);

        public bool AllowMove(Actor actor, Direction direction) =>
            AllowAllMoves() || (StandsOnNextMoveCell(actor) && GetNextMoveFromSolution().direction.index == direction.index);

        public void ShowPointerIfApplicable()
        {
            if (!live)
            {
                return;
            }

            // A hint gets the new template the first time it is shown and the old one afterwards:
            // hint 1 compares 0 < 1 at first, then 1 < 1 after an undo. The choice must therefore
            // precede the update of hintsSeen below.
            var template = GetNextMoveGuidanceType() switch
            {
                MoveGuidanceType.Tutorial => Required(tutorialPointerTemplate, nameof(tutorialPointerTemplate)),
                MoveGuidanceType.Hint => persistentState.hintsSeen < GetHintNumber()
                    ? Required(newHintPointerTemplate, nameof(newHintPointerTemplate))
                    : Required(oldHintPointerTemplate, nameof(oldHintPointerTemplate)),
                _ => null,
            };
            if (template is null)
            {
                return;
            }

            // One pointer at a time, always for the next move.
            RemoveCurrentPointerInstantly();
            var spawned = ObjectTemplates.InstantiateLocal(template, transform);
            currentPointer = spawned.GetComponent<Pointer>()
                ?? throw new BadConfigException("Pointer template " + template.name + " has no Pointer component");
            currentPointer.AnimateForMove(GetNextMoveFromSolution(), levelState!);
            // The maximum keeps the counter from dropping when an undo leads back to an earlier
            // hint or into the tutorial, where the number is 0.
            persistentState.hintsSeen = Math.Max(persistentState.hintsSeen, GetHintNumber());
        }

        /// <summary>
        /// Only lengthens the guided stretch; the pointer appears at the next call of
        /// ShowPointerIfApplicable.
        /// </summary>
        public void AddNewHint()
        {
            if (live)
            {
                persistentState.hintsUsed++;
            }
        }

        /// <summary>After an undo the pointer of the move taken back shows again at once.</summary>
        public void Undo()
        {
            if (!live)
            {
                return;
            }

            // Removed here as well because ShowPointerIfApplicable returns before its own removal
            // when the move is unguided.
            RemoveCurrentPointerInstantly();
            ShowPointerIfApplicable();
        }

        /// <summary>Whether the player has left the solution's path, so that the next hint needs a restart.</summary>
        public bool RogueMovePerformed()
        {
            int m = MovesMade();
            if (m == 0)
            {
                return false;
            }

            // Standing exactly at the end of the guided stretch is not rogue, since one more hint
            // continues from there. With 3 guided moves, 3 matching moves give false, while a 4th
            // gives true even if it matches the solution.
            if (!live || m > PointerCount() || m > Solution().Length)
            {
                return true;
            }

            return !Movement().AllMovesSoFarMatchSolution(Solution());
        }

        public bool MoreHintsAvailable() => live && PointerCount() < Solution().Length;

        /// <summary>
        /// Not capped at the solution's length, so callers that index the solution test that length
        /// separately.
        /// </summary>
        public int PointerCount() => tutorialPointers + persistentState.hintsUsed;

        public int HintsUsed() => persistentState.hintsUsed;

        /// <summary>The counters themselves, not a copy: the game screen hands them to the next instance of the level.</summary>
        public PointerState GetPersistentState() => persistentState;

        protected override void OnEnable()
        {
            GameEvents.OnTurnStarting += HandleTurnStarting;
            GameEvents.OnTurnDone += HandleTurnDone;
        }

        protected override void OnDisable()
        {
            // The events are static and would otherwise go on calling this component while it is
            // disabled.
            GameEvents.OnTurnStarting -= HandleTurnStarting;
            GameEvents.OnTurnDone -= HandleTurnDone;
        }

        private void HandleTurnStarting(Turn turn)
        {
            if (live && currentPointer is not null)
            {
                if (Alive(currentPointer))
                {
                    currentPointer.StartRemoving();
                }

                // Dropping the reference lets the old pointer finish shrinking by itself: the
                // instant removal before the next pointer is shown no longer reaches it.
                currentPointer = null;
            }
        }

        private void HandleTurnDone(TurnResult result)
        {
            if (live)
            {
                ShowPointerIfApplicable();
            }
        }

        private void RemoveCurrentPointerInstantly()
        {
            if (Alive(currentPointer))
            {
                currentPointer!.RemoveInstantly();
            }

            currentPointer = null;
        }

        private bool StandsOnNextMoveCell(Actor actor)
        {
            var move = GetNextMoveFromSolution();
            return actor.HasCell && actor.X == move.x && actor.Z == move.z;
        }

        private int MovesMade() => Movement().CountMovesPerformed();

        /// <summary>
        /// Falls back to an empty array, so length comparisons work without a null check when there
        /// is no level or no solution.
        /// </summary>
        private MoveDef[] Solution() => gp?.LevelDef.solution ?? Array.Empty<MoveDef>();

        private LevelMovement Movement() => levelMovement ?? throw new BadConfigException("The level movement is not set on " + transform.Hierarchy());

        private Template Required(Template template, string field) =>
            template ?? throw new BadConfigException("The " + field + " is not set on " + transform.Hierarchy());
    }
}
