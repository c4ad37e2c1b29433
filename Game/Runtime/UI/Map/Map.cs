/*
 * Gives the screens one entry point to the map and passes their calls on to three components:
 * MapLevels for states and progress, MapUtils for the scroll range, MapInput for touches. A
 * missing component raises a configuration error at the first call that needs it. MapMenu starts
 * the transition in, then sets the scroll range, and only then asks for a clamped position.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>The level map as the screens use it, at the root of the map's template.</summary>
    public sealed class Map : Component
    {
        public MapLevels mapLevels = null!;
        public MapUtils mapUtils = null!;
        public MapInput mapInput = null!;

        /// <summary>
        /// Kept after the first search, so a marker activated, deactivated or added later does not
        /// change the list.
        /// </summary>
        private MapLevel[]? levels;

        public MapLevels Levels => mapLevels ?? throw Missing(nameof(mapLevels));

        public MapUtils Utils => mapUtils ?? throw Missing(nameof(mapUtils));

        public MapInput Input => mapInput ?? throw Missing(nameof(mapInput));

        /// <summary>The active markers under the map, in hierarchy order, found on first use.</summary>
        public MapLevel[] ActiveLevels => levels ??= GetComponentsInChildren<MapLevel>(false);

        public void InitializeFromProgress() => Levels.InitializeFromProgress();

        public MapLevel? TransitionInStarting() => Levels.TransitionInStarting();

        public void TransitionOutStarting() => Input.ResetToIdle();

        public void SetScrollRange(OrthoCameraConfigurator cameraConfigurator) => Utils.SetScrollRange(ActiveLevels, cameraConfigurator);

        /// <summary>
        /// Drops the flag for a position outside the range, which MapInput takes from MapUtils
        /// directly to stop a glide.
        /// </summary>
        public Vector3 ClampScrollPosition(Vector3 position) => Utils.ClampScrollPosition(position).Position;

        public void ChangeCurrentLevelWithAnimation(string oldLevelId, string newLevelId) => Levels.ChangeCurrentLevelWithAnimation(oldLevelId, newLevelId);

        public bool IsLastLevel(string levelId) => Levels.IsLastLevel(levelId);

        public DevLevel GetLatestLevel() => Levels.GetLatestLevel();

        private BadConfigException Missing(string field) => new("The map has no " + field + " on " + sceneObject.name);
    }
}
