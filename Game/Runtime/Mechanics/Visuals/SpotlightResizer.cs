/*
 * Drives the inner and outer angles of a spotlight towards a target size. A starting level or an
 * incoming menu selects the size; AnimateTo records the current and target angles and starts a
 * timer, which Update advances until it is done, while SetInstantly bypasses the timer. Level
 * sizes come from the level configuration, given the cells to frame and the camera's pitch.
 */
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
    /// <summary>The spotlight's cone widens or narrows to the level on the board, and returns to its own size on the other screens.</summary>
    public sealed class SpotlightResizer : Component
    {
        public Light spotlight = null!;
        /// <summary>
        /// In these spans the first value is the inner angle and the second the outer one, both in
        /// degrees.
        /// </summary>
        public Span defaultSize = new(30f, 45f);
        public Menu[] menusThatResetSize = Array.Empty<Menu>();
        public GameCameraConfigurator gameCameraConfigurator = null!;
        public LevelEditorCameraConfigurator? levelEditorCameraConfigurator;

        /// <summary>The level editor's screen, which frames the whole board.</summary>
        public Menu? levelEditorMenu;

        public ProgressCurveDefinition curve = new();

        private GameContextCache c;
        /// <summary>
        /// Null while the light is at rest; a new animation replaces the timer of one still
        /// running.
        /// </summary>
        private ProgressTimer? timer;
        private Span fromSize = new();
        private Span toSize = new();

        public bool Animating => timer is not null;

        /// <summary>The game camera, at whose pitch a level is framed.</summary>
        public GameCameraConfigurator GameCamera =>
            gameCameraConfigurator ?? throw new BadConfigException("The spotlight resizer's game camera is not set on " + transform.Hierarchy());

        /// <summary>
        /// The timer is cleared first, as a running animation would otherwise overwrite these
        /// angles at the next Update.
        /// </summary>
        public void SetInstantly(Span size)
        {
            timer = null;
            spotlight.innerSpotAngle = size.from;
            spotlight.spotAngle = size.to;
        }

        public void AnimateTo(Span size)
        {
            // Starting from the light's present angles, not the previous target, lets a change in
            // mid-animation carry on without a jump.
            fromSize = new Span(spotlight.innerSpotAngle, spotlight.spotAngle);
            toSize = size;
            timer = curve.CreateTimer(null, 0f);
            // Applies the timer's starting progress now instead of waiting for the next Update.
            Apply(timer.Progress);
        }

        protected override void OnEnable()
        {
            GameEvents.OnLevelStarting += LevelStarting;
            MenuEvents.OnMenuTransitionInStarting += MenuTransitionInStarting;
        }

        protected override void OnDisable()
        {
            GameEvents.OnLevelStarting -= LevelStarting;
            MenuEvents.OnMenuTransitionInStarting -= MenuTransitionInStarting;
        }

        protected override void Update()
        {
            if (timer is null)
            {
                return;
            }

            timer.Update(Time.deltaTime);
            // The end angles are applied before the timer is dropped, so the light finishes on its
            // target.
            Apply(timer.Progress);
            if (timer.Done)
            {
                timer = null;
            }
        }

        private void LevelStarting(GameParameters gp, bool firstStartFromLink)
        {
            // Only the cells with platforms count, so the cone fits the level's shape rather than
            // the whole grid.
            var size = c.Get.Cfg.Levels.CalculateLevelDimensionData(gp.LevelDef.GetPlatformCells(), GameCamera.GetRotation().X).spotlightSize;
            // A first start from a link sets the cone at once; other starts animate from the size
            // on show.
            if (firstStartFromLink)
            {
                SetInstantly(size);
            }
            else
            {
                AnimateTo(size);
            }
        }

        private void MenuTransitionInStarting(Menu menu, Menu originMenu)
        {
            // The editor is tested first, so its framing wins even if its menu is also listed for
            // a reset. Without an editor camera the menu falls through to that list, and a menu in
            // neither place leaves the light alone.
            if (menu == levelEditorMenu && levelEditorCameraConfigurator is not null)
            {
                // All the grid's cells are passed, whatever the level holds, with the editor
                // camera's own pitch.
                AnimateTo(c.Get.Cfg.Levels.CalculateLevelDimensionData(GridMetadata.Cells, levelEditorCameraConfigurator.GetRotation().X).spotlightSize);
            }
            else if (Array.IndexOf(menusThatResetSize, menu) >= 0)
            {
                AnimateTo(defaultSize);
            }
        }

        /// <summary>
        /// Interpolates both angles by the same share, held within 0 to 1 so that a curve that
        /// overshoots cannot push the cone past either end. From 30 to 40, a progress of 0.5 gives
        /// 35 and one of 1.2 gives 40.
        /// </summary>
        private void Apply(float progress)
        {
            float p = Math.Clamp(progress, 0f, 1f);
            spotlight.innerSpotAngle = fromSize.from + p * (toSize.from - fromSize.from);
            spotlight.spotAngle = fromSize.to + p * (toSize.to - fromSize.to);
        }
    }
}
