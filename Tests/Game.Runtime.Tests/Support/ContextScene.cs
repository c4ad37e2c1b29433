/*
 * Builds a game context by hand for tests: a root object that carries the context and its
 * configuration components, with a canvas, a level rectangle and a tilted orthographic camera
 * beneath it. The constructor switches the root off before it adds a component, so the whole tree
 * is wired while inactive. A test then adjusts the exposed objects, calls WithRules if it needs
 * the puzzle rules, and calls Activate last. Both methods return the same scene, so the calls
 * chain.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.Data.Core.Correlations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Devices;

namespace Pellgrove.Game.Runtime.Tests.Support
{
    /// <summary>
    /// A game context with a 1080×1920 canvas and a level rectangle of <see cref="LevelSize"/> centred
    /// <see cref="LevelRaise"/> units above the canvas middle, camera raises and spotlight tables; built inactive, so
    /// a test can change it before <see cref="Activate"/>.
    /// </summary>
    internal sealed class ContextScene
    {
        public static readonly Vector2 LevelSize = new(1080f, 1440f);
        public const float LevelRaise = 96f;

        public ContextScene(float minimumOrthoSize = 0f)
        {
            Root = new SceneObject("Context") { tag = GameContext.Tag };
            Root.SetActive(false);
            Context = Root.AddComponent<GameContext>();

            var canvasObject = new SceneObject("Canvas");
            canvasObject.AddComponent<RectTransform>();
            canvasObject.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080f, 1920f);
            canvasObject.transform.SetParent(Root.transform, false);
            Context.canvas = canvasObject.AddComponent<Canvas>();

            var rectObject = new SceneObject("Level Rect");
            LevelRect = rectObject.AddComponent<RectTransform>();
            LevelRect.SetParent(canvasObject.transform, false);
            // With anchors and pivot all at one half, the anchored position runs from the canvas
            // middle to the rectangle's middle. At a height of 1440 and a raise of 96, the
            // rectangle spans -624 to 816 around the middle of a canvas that reaches from -960 to
            // 960.
            LevelRect.anchorMin = LevelRect.anchorMax = LevelRect.pivot = new Vector2(0.5f);
            LevelRect.sizeDelta = LevelSize;
            LevelRect.anchoredPosition = new Vector2(0f, LevelRaise);

            Cfg = Root.AddComponent<Cfg>();
            Context.cfg = Cfg;
            Cfg.levels = Root.AddComponent<LevelsCfg>();
            Cfg.levels.levelRect = LevelRect;
            Cfg.levels.minimumOrthoSizeByAspect.points = new[] { new AspectDependentFloatPoint { aspect = new AspectRatio(1, 1), output = minimumOrthoSize } };
            Cfg.levels.spotlightInnerSizeByRadius = new Correlation { input = new Span(0f, 10f), output = new Span(20f, 40f) };
            Cfg.levels.spotlightOuterSizeByRadius = new Correlation { input = new Span(0f, 10f), output = new Span(30f, 70f) };
            Cfg.cameras = Root.AddComponent<CameraCfg>();
            Cfg.cameras.constantYAdjustment = 0.5f;
            Cfg.cameras.highPlatformYAdjustment = 0.25f;
            Cfg.cameras.upperWallYAdjustment = 0.5f;

            var cameraObject = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
            cameraObject.transform.SetParent(Root.transform, false);
            cameraObject.transform.rotation = Rotations.Euler(40f, 45f, 0f);
            // Backs the camera 30 units along its own view axis, so it looks straight at the world
            // origin. The rotation must be set first, because forward is derived from it.
            cameraObject.transform.position = -cameraObject.transform.forward * 30f;
            Context.mainCamera = cameraObject.AddComponent<Camera>();
            Context.mainCamera.orthographic = true;
        }

        /// <summary>Adds what the puzzle rules read, for tests that play or check levels.</summary>
        public ContextScene WithRules()
        {
            // Adds components to the root, so call it before Activate if they are to be there when
            // the root is switched on.
            RulesConfiguration.AddTo(Cfg, Root);
            Cfg.pointers = Root.AddComponent<PointersCfg>();
            return this;
        }

        public SceneObject Root { get; }

        public GameContext Context { get; }

        public Cfg Cfg { get; }

        public RectTransform LevelRect { get; }

        public ContextScene Activate()
        {
            Root.SetActive(true);
            return this;
        }
    }
}
