/*
 * Equips a level built by LevelObject.Build with the parts a player touches and sees respond.
 * AddTo works on the finished manager: it adds components and child objects to the manager's scene
 * object, shares one set of pointers between the manager and the input, and routes the level's
 * sound sources into a single mixer group. The manager must already carry its movement, sounds,
 * undo effects and completion component, because AddTo reads them without creating them.
 * LevelTemplate calls it straight after Build for each level it spawns.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Level;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Effects;
using Pellgrove.Game.Content.Guidance;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Input;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Content.Models;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// What makes a level object playable: the touch input with its two invisible planes, the selection ring and the
    /// hint pointers.
    /// </summary>
    public static class LevelInteraction
    {
        /// <summary>Seconds an enemy ignores further pokes after it bristled at one.</summary>
        public const float EnemyTouchCooldown = 1.2f;

        /// <summary>The planes reach well past the board's 14 × 14 cells on every side.</summary>
        public static readonly Vector3 PlaneSize = new(60f, 0.02f, 60f);

        public static void AddTo(LevelManager manager, AudioMixerGroup effects)
        {
            var root = manager.sceneObject;
            var pointersObject = new SceneObject("Pointers");
            pointersObject.transform.SetParent(root.transform, false);
            var pointers = pointersObject.AddComponent<Pointers>();
            pointers.levelMovement = manager.levelMovement;
            pointers.tutorialPointerTemplate = HintPointers.Tutorial();
            pointers.newHintPointerTemplate = HintPointers.NewHint();
            pointers.oldHintPointerTemplate = HintPointers.OldHint();
            // Replaces the Pointers that LevelObject.Build assigned, which had no templates; the
            // input below receives this same instance, so manager and input stay on one object.
            manager.pointers = pointers;

            // The level's own sounds play into the game's effects group, which the sound switch turns off.
            var fx = manager.levelFx;
            foreach (var source in fx.audioSources)
            {
                source.outputAudioMixerGroup = effects;
            }

            manager.readyToAttackAudio.outputAudioMixerGroup = effects;
            manager.levelMovement.undoEffectsManager!.audioSource.outputAudioMixerGroup = effects;
            // Build created this template without a mixer group, so it is made again here with the
            // effects group; the completion component has to be on the root by now.
            root.GetComponent<LevelCompletionEffects>()!.completionTemplate = Celebration.Create(effects);

            var touches = root.AddComponent<EnemyActorTouches>();
            touches.cooldown = EnemyTouchCooldown;
            touches.animatorTrigger = BugAnimation.Touched;
            touches.levelFx = fx;
            touches.audioClip = LevelSounds.EnemyTouched;

            var input = root.AddComponent<GameInput>();
            input.levelManager = manager;
            input.pointers = pointers;
            input.enemyActorTouches = touches;
            TouchTuning.Apply(input);
            manager.input = input;
            manager.selectionTemplate = SelectionRing.Create(effects);
            Plane(root.transform, "Input Low", GameLayers.InputLow, PlatformHeight.Low);
            Plane(root.transform, "Input High", GameLayers.InputHigh, PlatformHeight.High);
        }

        /// <summary>
        /// Adds one box under the level. Both boxes lie at local height 0, so only the layer and
        /// the InputPlane's platform height tell them apart.
        /// </summary>
        private static void Plane(Transform parent, string name, int layer, PlatformHeight height)
        {
            var plane = new SceneObject(name) { layer = layer };
            plane.transform.SetParent(parent, false);
            // Half of the board's 14 on each axis; with a PlaneSize of 60 the box reaches from -23
            // to 37 in x and z.
            plane.transform.localPosition = new Vector3(7f, 0f, 7f);
            plane.AddComponent<BoxCollider>().size = PlaneSize;
            plane.AddComponent<InputPlane>().platformHeight = height;
        }
    }
}
