using Pellgrove.Engine;
using Pellgrove.Game.Content.Models.Marks;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Game.Content.Guidance
{
    /// <summary>
    /// The hands that show a guided move: the glove's finger on the bug, sliding one cell the way of the move again and
    /// again and tapping as it goes. White for the tutorial, golden for a hint not seen before, pale for one seen.
    /// </summary>
    public static class HintPointers
    {
        /// <summary>The fingertip rests this far above the platform, on the bug's back.</summary>
        public const float OffsetY = 0.35f;

        /// <summary>Pulled this far towards the camera, so the bug never hides the finger.</summary>
        public const float OffsetTowardsCamera = 1.2f;

        public static readonly Color TutorialGlove = Color.white;
        public static readonly Color NewHintGlove = new(1f, 0.82f, 0.38f);
        public static readonly Color OldHintGlove = new(0.8f, 0.84f, 0.95f);

        public static Template Tutorial() => Create("Tutorial pointer", TutorialGlove);

        public static Template NewHint() => Create("New hint pointer", NewHintGlove);

        public static Template OldHint() => Create("Old hint pointer", OldHintGlove);

        private static Template Create(string name, Color glove) => new(name, () =>
        {
            var root = new SceneObject(name);
            var pointer = root.AddComponent<Pointer>();
            pointer.offsetY = OffsetY;
            pointer.offsetTowardsCamera = OffsetTowardsCamera;

            var hand = HintHandModels.Build();
            hand.transform.SetParent(root.transform, false);
            var renderer = hand.GetComponentInChildren<MeshRenderer>(true)!;
            renderer.sharedMaterial = new Material(renderer.sharedMaterial!) { color = glove };

            var slide = root.AddComponent<TranslationAnimation>();
            slide.relativeValues = true;
            slide.zeroValue = 0f;
            // It rests on the bug before each slide, so the hand reads as on the bug, not on where it goes.
            slide.delay = 0.5f;
            slide.duration = 0.8f;
            slide.linger = 0.15f;
            slide.loops = 0;
            slide.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
            pointer.movementAnimation = slide;

            var tap = root.AddComponent<TranslationAnimation>();
            tap.targets = new[] { hand.transform };
            tap.axes = Axes.Y;
            tap.relativeValues = true;
            tap.oneValue = -0.1f;
            tap.duration = 0.3f;
            tap.loops = 0;
            tap.alternate = true;
            tap.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
            pointer.otherLoopingAnimations = new Loopables { loopables = new Loopable[] { tap } };

            var shrink = root.AddComponent<ScaleAnimation>();
            shrink.axes = Axes.XYZ;
            shrink.zeroValue = 0f;
            shrink.duration = 0.2f;
            shrink.curve = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
            shrink.initialState = Loopable.State.Inactive;
            pointer.removeAnimation = shrink;
            return root;
        });
    }
}
