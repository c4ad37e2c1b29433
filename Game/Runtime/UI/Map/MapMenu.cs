using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Integrations;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.UI.Dialogs;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Title;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>
    /// The screen over the level map. Each opening scrolls to the level played last, lets the map show a first
    /// completion and its unlocks, and follows such a completion with at most one dialog. A playable level clicked on
    /// the map opens the game screen.
    /// </summary>
    public sealed class MapMenu : Menu
    {
        public OrthoCameraConfigurator cameraConfigurator = null!;
        public float transitionDelayWhenChangingCurrentLevel = 0.4f;
        public AudioSource? buttonClickAudio;

        /// <summary>The screen a level is played on.</summary>
        public Menu gameMenu = null!;

        private GameContextCache c;

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            var map = c.Get.MapParent.Map;
            var justCompleted = map.TransitionInStarting();
            map.SetScrollRange(cameraConfigurator ?? throw new BadConfigException("The map screen has no camera framing"));
            ScrollToLevel(map, c.Get.Progress.GetLatestDevLevelOrDefault(MapLevels.FirstLevelId));
            if (justCompleted is not null)
            {
                HandleLevelJustCompletedForTheFirstTime(map, justCompleted);
            }
        }

        public override void TransitionOutStarting(Menu destinationMenu)
        {
            base.TransitionOutStarting(destinationMenu);
            c.Get.MapParent.Map.TransitionOutStarting();
        }

        public void ScrollToLevel(Map map, string levelId)
        {
            var parent = c.Get.MapParent.transform;
            parent.localPosition = Vector3.Zero;
            var target = GetMapScrollVectorForLevel(map, levelId);
            parent.localPosition = map.ClampScrollPosition(target ?? parent.localPosition);
        }

        /// <summary>Where the map parent must stand for the level to be in the middle of the view, or none for an id not on the map.</summary>
        public Vector3? GetMapScrollVectorForLevel(Map map, string levelId)
        {
            foreach (var level in map.ActiveLevels)
            {
                if (level.Id == levelId)
                {
                    var origin = c.Get.MapParent.transform.position;
                    return -MapUtils.ToMapScrollVector(level.transform.position - origin);
                }
            }

            return null;
        }

        public void HandleLevelJustCompletedForTheFirstTime(Map map, MapLevel level)
        {
            var context = c.Get;
            var progress = context.Progress;
            string id = level.Id;
            if (map.IsLastLevel(id))
            {
                RunWhenInteractive("show congratulations dialog", () => menus.OpenDialog<GameCompletedDialog>((UiPayload?)null));
            }
            else if (!progress.HasRatedGame && context.Cfg.Rate.IsRateDialogLevel(id))
            {
                RunWhenInteractive("show rate dialog", () => menus.OpenDialog<RateDialog>((UiPayload?)null));
            }
            else if (id == context.Cfg.LevelEditor.GetUnlockedAfterLevelId())
            {
                // The editor's own screens announce it once they exist; until then this completion brings no dialog.
            }
            else if (!progress.HasExplainedBonusLevels && level.UnlocksAnyBonusLevel())
            {
                RunWhenInteractive("show bonus level dialog", () =>
                {
                    progress.NotifyBonusLevelsExplained();
                    progress.Persist();
                    menus.OpenDialog<BonusLevelDialog>((UiPayload?)null);
                });
            }
        }

        /// <summary>A playable level was clicked on the map and its code found.</summary>
        public void OnLevelClickedAndMapped(MapLevel level, string levelString) => OpenLevel(level, levelString);

        public void OpenLevel(MapLevel level, string levelString)
        {
            var context = c.Get;
            var progress = context.Progress;
            string id = level.Id;

            // Decoded first: a code that cannot be played must not become the latest level.
            var devLevel = new DevLevel(DevLevels.GetLevelType(id), id, levelString, level.Theme);
            var decoded = DecodedLevel.Decode(devLevel);

            var dirty = new Dirty();
            if (id == MapLevels.FirstLevelId && !progress.HasStartedFirstLevel)
            {
                context.Analytics.Record(CustomEvents.FirstLevelStarted);
                progress.NotifyFirstLevelStarted();
                dirty.Yes();
            }

            string oldLevelId = progress.GetLatestDevLevelOrDefault(string.Empty);
            bool changed = progress.SetLatestDevLevel(id);
            dirty.Track(changed);
            progress.PersistIfDirty(dirty);
            if (changed)
            {
                context.MapParent.Map.ChangeCurrentLevelWithAnimation(oldLevelId, id);
            }

            var parameters = new GameParameters(decoded, GameMode.Play, GameInitiator.Menu);
            context.GameCameraConfigurator.SetLevel(parameters.LevelDef);
            if (Alive(buttonClickAudio))
            {
                buttonClickAudio!.Play();
            }

            menus.OpenMenu(gameMenu ?? throw new BadConfigException("The map screen has no game screen"), new MenuTransitionParameters
            {
                payload = new GameMenuPayload(GameAction.StartFromAnotherMenu, parameters),
                setParentMenu = false,
                delay = changed ? transitionDelayWhenChangingCurrentLevel : 0f,
            });
        }

        public void BackClicked() => menus.OpenMenu<MainMenu>((UiPayload?)null);

        protected override void OnEnable() => MapEvents.OnLevelClickedAndMapped += OnLevelClickedAndMapped;

        protected override void OnDisable() => MapEvents.OnLevelClickedAndMapped -= OnLevelClickedAndMapped;
    }
}
