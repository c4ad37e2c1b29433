/*
 * Assembles the scene objects for platforms, choosing between two builds by code. Standard
 * platforms hang their block and stars on a centre pivot and carry two flip animations;
 * trampolines have a fixed block with a pad that springs on cue. Both builds place the block's
 * origin at the platform's top, which relies on theme meshes having their top face at y = 0, and
 * both ask KindOf which theme mesh to use.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Models.Board;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>
    /// The game forms of the platforms. A standard platform turns about the middle of its block, so flipped over it
    /// fills the same space; its stars stand on the underside and face up while it lies flipped.
    /// </summary>
    public static class PlatformTemplates
    {
        /// <summary>
        /// Codes other than the two trampolines go to BuildStandard, where KindOf rejects unknown
        /// ones. The building sits in a delegate, so such an error surfaces when that delegate
        /// runs.
        /// </summary>
        public static Template Game(PlatformCode code) => new("Platform " + code, () =>
            code is PlatformCode.TrampolineLow or PlatformCode.TrampolineHigh ? BuildTrampoline(code) : BuildStandard(code));

        private static SceneObject BuildStandard(PlatformCode code)
        {
            float top = BoardDimensions.PlatformTop(code);
            float depth = BoardDimensions.PlatformDepth(code);
            var root = new SceneObject(code.ToString());
            var physical = root.AddComponent<StandardPlatformPhysical>();
            // The pivot lies half a depth below the top. With a top of 0.5 and a depth of 0.4 it
            // is at 0.3, the block's origin at 0.5 and the stars' at 0.1; a half turn brings the
            // stars to 0.5.
            var centre = root.Child("Centre", new Vector3(0f, top - depth * 0.5f, 0f));
            var block = centre.Themed("Block", KindOf(code), new Vector3(0f, depth * 0.5f, 0f));
            block.AddComponent<PlatformRotation>();
            // The half turn about z points the stars down at rest, so that flipping the platform
            // turns them upright.
            var stars = centre.Child("Stars", new Vector3(0f, -depth * 0.5f, 0f), new Vector3(0f, 0f, 180f));
            physical.platformCenter = centre.transform;
            physical.starsContainer = stars.transform;
            // Each call creates a new configuration, so platforms do not share these objects.
            physical.animation180 = PlatformFlips.LastStars();
            physical.animation360 = PlatformFlips.StarsRemain();
            return root;
        }

        private static SceneObject BuildTrampoline(PlatformCode code)
        {
            float top = BoardDimensions.PlatformTop(code);
            var root = new SceneObject(code.ToString());
            root.AddComponent<TrampolinePlatformPhysical>();
            var block = root.Themed("Block", KindOf(code), new Vector3(0f, top, 0f));
            // The mount, not the pad itself, gets the scale animation, so the pad is squashed
            // towards the mount's origin.
            var pad = block.Child("Pad mount", new Vector3(0f, UnitModels.PadHeight, 0f));
            pad.Holding(UnitModels.TrampolinePad());

            // The pad dips and springs back when a bounce starts from it.
            var spring = pad.OnCue(1f, 0.45f, 0.35f, PoseCurves.Bump(), Axes.Y);
            // The spring starts inactive, so it must be listed here for the platform's component
            // to reach it.
            root.GetComponent<TrampolinePlatformPhysical>()!.loopables.loopables = new Loopable[] { spring };
            return root;
        }

        /// <summary>
        /// Throws on an unlisted code, so a new platform kind needs an arm here.
        /// </summary>
        private static ThemeObject KindOf(PlatformCode code) => code switch
        {
            PlatformCode.PlatformLow => ThemeObject.PlatformLow,
            PlatformCode.PlatformHigh => ThemeObject.PlatformHigh,
            PlatformCode.TrampolineLow => ThemeObject.TrampolineLow,
            PlatformCode.TrampolineHigh => ThemeObject.TrampolineHigh,
            _ => throw new UnrecognizedValueException(code),
        };
    }
}
