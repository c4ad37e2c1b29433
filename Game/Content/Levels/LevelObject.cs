using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Level;
using Pellgrove.Game.Content.Effects;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Audio;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Levels;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// The object of a running level: its manager, turn cycle, appearance and readiness, the parents its twins hang
    /// under and the place for its short-lived marks, the sources its sounds play on, its undo's look and its
    /// celebration. Every parent sits at the level's origin, so all twins share one local frame.
    /// </summary>
    public static class LevelObject
    {
        public const float ArrowRotatingOffset = 0.32f;
        public const float ArrowAlignedOffset = 0.5f;

        /// <summary>Sounds that overlap at most this often within a turn each get a source of their own.</summary>
        public const int SoundSources = 4;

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
            manager.readyToAttackAudio.clip = LevelSounds.ReadyToAttack;
            manager.readyToAttackAudio.playOnAwake = false;
            manager.levelFx = Sounds(root);

            var undo = root.Child("Undo effects");
            movement.undoEffectsManager = undo.AddComponent<UndoEffectsManager>();
            movement.undoEffectsManager.audioSource = undo.AddComponent<AudioSource>();
            movement.undoEffectsManager.audioClip = LevelSounds.Undo;
            root.AddComponent<LevelCompletionEffects>().completionTemplate = Celebration.Create(null);
            return manager;
        }

        private static LevelFx Sounds(SceneObject root)
        {
            // Filled before it wakes: it checks its sources at once.
            var fxObject = root.Child("Level Fx");
            fxObject.SetActive(false);
            var fx = fxObject.AddComponent<LevelFx>();
            fx.audioSources = new AudioSource[SoundSources];
            for (int i = 0; i < SoundSources; i++)
            {
                fx.audioSources[i] = fxObject.AddComponent<AudioSource>();
                fx.audioSources[i].playOnAwake = false;
            }

            fxObject.SetActive(true);
            return fx;
        }
    }
}
