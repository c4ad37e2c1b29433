using Pellgrove.Engine;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Levels;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// The object of a running level: its manager, turn cycle, appearance and readiness, the parents its twins hang
    /// under and the place for its short-lived marks. Every parent sits at the level's origin, so all twins share one
    /// local frame.
    /// </summary>
    public static class LevelObject
    {
        public const float ArrowRotatingOffset = 0.32f;
        public const float ArrowAlignedOffset = 0.5f;

        public static LevelManager Build(Transform? parent, Cfg cfg, MoveLimit moveLimit)
        {
            var root = new SceneObject("Level");
            root.transform.SetParent(parent, false);
            var manager = root.AddComponent<LevelManager>();

            var movement = root.AddComponent<LevelMovement>();
            movement.cfg = cfg;
            movement.moveLimit = moveLimit;
            movement.arrowRotatingTemplate = LevelMarks.Arrow("Move arrow turning");
            movement.arrowAlignedTemplate = LevelMarks.Arrow("Move arrow");
            movement.arrowRotatingOffset = ArrowRotatingOffset;
            movement.arrowAlignedOffset = ArrowAlignedOffset;
            manager.levelMovement = movement;

            var materialization = root.AddComponent<LevelMaterialization>();
            MaterializationWaves.Configure(materialization, root);
            manager.levelMaterialization = materialization;
            root.AddComponent<LevelReadiness>();

            var pointers = root.Child("Pointers").AddComponent<Pointers>();
            pointers.levelMovement = movement;
            manager.pointers = pointers;

            manager.cellsParent = root.Child("Cells").transform;
            manager.edgesParent = root.Child("Edges").transform;
            manager.controlledActorsParent = root.Child("Bugs").transform;
            manager.enemyActorsParent = root.Child("Enemies").transform;
            manager.eggsParent = root.Child("Eggs").transform;
            manager.mushroomsParent = root.Child("Mushrooms").transform;
            manager.volatiles = root.Child("Volatiles").transform;
            manager.readyToAttackAudio = root.Child("Ready to attack audio").AddComponent<AudioSource>();
            return manager;
        }
    }
}
