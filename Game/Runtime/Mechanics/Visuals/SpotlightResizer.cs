using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// Widens or narrows the spotlight's cone (inner and outer angle) to the level in play, the whole board in the editor,
    /// and a default on the screens that ask for it.
    /// </summary>
    public sealed class SpotlightResizer : Component
    {
        public Light spotlight = null!;

        /// <summary>Inner and outer spot angle, in degrees.</summary>
        public Span defaultSize = new(30f, 50f);
        public Menu[] menusThatResetSize = Array.Empty<Menu>();
        public GameCameraConfigurator gameCameraConfigurator = null!;
        public LevelEditorCameraConfigurator? levelEditorCameraConfigurator;

        /// <summary>The editor screen, whose coming lights the whole board; empty until the editor exists.</summary>
        public Menu? levelEditorMenu;
        public ProgressCurveDefinition curve = new();

        private GameContextCache c;
        private ProgressTimer? timer;
        private Span fromSize = new();
        private Span toSize = new();

        public bool Animating => timer is not null;

        public Span TargetSize => toSize;

        public void SetInstantly(Span size)
        {
            timer = null;
            toSize = size;
            var light = Light();
            light.innerSpotAngle = size.from;
            light.spotAngle = size.to;
        }

        public void AnimateTo(Span size)
        {
            var light = Light();
            fromSize = new Span(light.innerSpotAngle, light.spotAngle);
            toSize = size;
            timer = curve.CreateTimer(null, 0f);
            Advance(0f);
        }

        protected override void OnEnable()
        {
            GameEvents.OnLevelStarting += HandleLevelStarting;
            MenuEvents.OnMenuTransitionInStarting += HandleMenuTransitionInStarting;
        }

        protected override void OnDisable()
        {
            GameEvents.OnLevelStarting -= HandleLevelStarting;
            MenuEvents.OnMenuTransitionInStarting -= HandleMenuTransitionInStarting;
        }

        protected override void Update()
        {
            if (timer is not null)
            {
                Advance(Time.deltaTime);
            }
        }

        private void Advance(float deltaTime)
        {
            float p = Math.Clamp(timer!.UpdateAndGetProgress(deltaTime), 0f, 1f);
            var light = Light();
            light.innerSpotAngle = fromSize.from + p * (toSize.from - fromSize.from);
            light.spotAngle = fromSize.to + p * (toSize.to - fromSize.to);
            if (timer.Done)
            {
                timer = null;
            }
        }

        private void HandleLevelStarting(GameParameters gp, bool firstStartFromLink)
        {
            var pitch = (gameCameraConfigurator ?? throw Missing(nameof(gameCameraConfigurator))).GetRotation().X;
            var size = c.Get.Cfg.Levels.CalculateLevelDimensionData(gp.LevelDef.GetPlatformCells(), pitch).spotlightSize;
            if (firstStartFromLink)
            {
                SetInstantly(size);
            }
            else
            {
                AnimateTo(size);
            }
        }

        private void HandleMenuTransitionInStarting(Menu menu, Menu originMenu)
        {
            if (levelEditorMenu is not null && ReferenceEquals(menu, levelEditorMenu))
            {
                var pitch = (levelEditorCameraConfigurator ?? throw Missing(nameof(levelEditorCameraConfigurator))).GetRotation().X;
                AnimateTo(c.Get.Cfg.Levels.CalculateLevelDimensionData(GridMetadata.Cells, pitch).spotlightSize);
                return;
            }

            if (Array.IndexOf(menusThatResetSize, menu) >= 0)
            {
                AnimateTo(defaultSize);
            }
        }

        private Light Light() => spotlight ?? throw Missing(nameof(spotlight));

        private BadConfigException Missing(string field) => new("The spotlight resizer's " + field + " is not set on " + transform.Hierarchy());
    }
}
