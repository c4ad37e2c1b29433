/*
 * Makes two templates per bug kind: the stack that stands on a platform and the look of a single
 * bug. Both hand over a build function rather than a finished object, and the stack only keeps a
 * reference to the graphics template, so the two trees are built separately. BuildStack prepares
 * the slots for every stack size up to the kind's capacity at once, which lets a stack change size
 * without new transforms.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Level;
using Pellgrove.Game.Runtime.Mechanics.Graphics;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>
    /// The game form of a bug kind: a stack root with one slot layout per stack size (a ground point per bug with the
    /// bug's centre above it), and the graphics of one bug that hangs under a slot.
    /// </summary>
    public static class BugTemplates
    {
        /// <summary>
        /// The warning is null for a kind that gives none; GameUnits passes one for enemies only.
        /// </summary>
        public static Template Game(BugCode code, Template graphics, Template? readyToAttackWarning) =>
            new("Bug " + code, () => BuildStack(code, graphics, readyToAttackWarning));

        public static Template Graphics(BugCode code) => new("Bug graphics " + code, () => BuildGraphics(code));

        private static SceneObject BuildStack(BugCode code, Template graphics, Template? readyToAttackWarning)
        {
            var root = new SceneObject(code.ToString());
            var physical = root.AddComponent<ActorPhysical>();
            physical.bugCode = code;
            physical.graphicsTemplate = graphics;
            physical.readyToAttackWarningTemplate = readyToAttackWarning;
            physical.readyToAttackOffset = UnitDimensions.ReadyToAttackOffset;
            physical.audioClips.associations = new[] { new AudioClipPerBugAudioPoint(BugAudioClip.Move, LevelSounds.Move(code)) };

            // The kind's own footsteps, wings or slither, for the effects of its moves.
            physical.audioClips.associations = new[] { new AudioClipPerBugAudioPoint(BugAudioClip.Move, LevelSounds.Move(code)) };

            // The layouts are grouped by stack size, while grounds and centres run flat through
            // all sizes. A capacity of 3 gives 3 layouts but 1 + 2 + 3 = 6 grounds and 6 centres,
            // and slot 1 of size 3 is at flat index 4.
            var layouts = new List<ParentsByCount>();
            var grounds = new List<Transform>();
            var centres = new List<Transform>();
            for (int count = 1; count <= code.CapacityOnPlatform(); count++)
            {
                // SlotsFor must give at least as many positions as the count, since each one is
                // read by index below.
                var slots = UnitDimensions.SlotsFor(count);
                var parents = new Transform[count];
                for (int i = 0; i < count; i++)
                {
                    var ground = root.Child("Ground " + count + "." + i, slots[i]);
                    var centre = ground.Child("Centre", new Vector3(0f, UnitDimensions.BugCentreHeight, 0f));
                    grounds.Add(ground.transform);
                    centres.Add(centre.transform);
                    // Bugs hang under the centre, not the ground point, and the centre is a child
                    // of the ground, so moving a ground carries its bug along.
                    parents[i] = centre.transform;
                }

                layouts.Add(new ParentsByCount { count = count, parents = parents });
            }

            physical.parents = layouts.ToArray();
            physical.bugGroundTransforms = grounds.ToArray();
            physical.bugCenterTransforms = centres.ToArray();
            return root;
        }

        private static SceneObject BuildGraphics(BugCode code)
        {
            var root = new SceneObject("Graphics " + code);
            var model = UnitModels.Bug(code);
            root.Holding(model);
            var graphics = root.AddComponent<BugGameGraphics>();
            // The animator is looked for on the model, and the result is stored unchecked, so it
            // is null for a model without one.
            graphics.animator = model.GetComponentInChildren<Animator>(true);

            // Neighbours breathe at their own pace and phase.
            graphics.speedSpan = UnitModels.IdleSpeedSpan();
            graphics.offsetSpan = UnitModels.IdleOffsetSpan();
            // A new kind gets 0.8 unless it is singled out here as the ant is.
            root.AddShadow(code == BugCode.Ant ? 0.5f : 0.8f);
            return root;
        }
    }
}
