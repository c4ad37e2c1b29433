/*
 * Announces the stages of a level and of its turns to listeners the raiser need not know. Game
 * code calls a raising method such as TurnDone, which invokes the matching event; with no
 * subscribers the call does nothing. The events are static, so a subscriber stays registered and
 * reachable until it unsubscribes, which is why Pointers pairs the two in OnEnable and OnDisable.
 * Handlers run inside the raiser's call, so an exception from one reaches the raiser and the
 * handlers after it are skipped.
 */
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.Events
{
    /// <summary>The running level's life cycle; subscribers are called synchronously in subscription order.</summary>
    public static class GameEvents
    {
        public delegate void UserPrivacyChoiceReceivedEvent();

        public delegate void LevelStartingEvent(GameParameters gp, bool firstStartFromLink);

        public delegate void LevelFinishedMaterializingEvent();

        public delegate void FeaturesExplainedEvent();

        public delegate void HintDiscoveryResolvedEvent();

        public delegate void LevelReadyEvent();

        public delegate void TurnStartingEvent(Turn turn);

        public delegate void TurnCanceledEvent();

        public delegate void TurnDoneEvent(TurnResult result);

        public delegate void EnemyActorTouchedEvent(EnemyActor enemyActor);

        public delegate void UndoPerformedEvent(UndoData undoData);

        public static event UserPrivacyChoiceReceivedEvent? OnUserPrivacyChoiceReceived;

        public static event LevelStartingEvent? OnLevelStarting;

        public static event LevelFinishedMaterializingEvent? OnLevelFinishedMaterializing;

        public static event FeaturesExplainedEvent? OnFeaturesExplained;

        public static event HintDiscoveryResolvedEvent? OnHintDiscoveryResolved;

        public static event LevelReadyEvent? OnLevelReady;

        /// <summary>
        /// Pointers lets go of its current pointer here and starts shrinking it away.
        /// </summary>
        public static event TurnStartingEvent? OnTurnStarting;

        public static event TurnCanceledEvent? OnTurnCanceled;

        public static event TurnDoneEvent? OnTurnDone;

        public static event EnemyActorTouchedEvent? OnEnemyActorTouched;

        public static event UndoPerformedEvent? OnUndoPerformed;

        public static void UserPrivacyChoiceReceived() => OnUserPrivacyChoiceReceived?.Invoke();

        public static void LevelStarting(GameParameters gp, bool firstStartFromLink) => OnLevelStarting?.Invoke(gp, firstStartFromLink);

        public static void LevelFinishedMaterializing() => OnLevelFinishedMaterializing?.Invoke();

        public static void FeaturesExplained() => OnFeaturesExplained?.Invoke();

        public static void HintDiscoveryResolved() => OnHintDiscoveryResolved?.Invoke();

        public static void LevelReady() => OnLevelReady?.Invoke();

        public static void TurnStarting(Turn turn) => OnTurnStarting?.Invoke(turn);

        public static void TurnCanceled() => OnTurnCanceled?.Invoke();

        /// <summary>
        /// Raise this once the move is counted: Pointers answers by reading the number of moves
        /// performed and would otherwise point at the move just made.
        /// </summary>
        public static void TurnDone(TurnResult result) => OnTurnDone?.Invoke(result);

        public static void EnemyActorTouched(EnemyActor enemyActor) => OnEnemyActorTouched?.Invoke(enemyActor);

        /// <summary>
        /// Pointers does not subscribe to this event; its pointer comes back through a call to its
        /// Undo method.
        /// </summary>
        public static void UndoPerformed(UndoData undoData) => OnUndoPerformed?.Invoke(undoData);
    }
}
