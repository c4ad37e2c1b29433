/*
 * Builds the scene tree of the level map from a level table and a list of spots. Create wraps
 * Build in a template; Build sets up the map's components on the root, lays the scroll surface,
 * then calls Paths once and Marker for each spot. All markers share one set of state templates and
 * the same level table, and differ by id, unlocks, position and theme. Spot ids have to be unique,
 * because Paths looks neighbours up by id.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Game.Runtime.UI.Map;

namespace Pellgrove.Game.Content.Map
{
    /// <summary>
    /// The level map as a template: a marker per spot of the map's layout, each on a platform of its level's theme,
    /// stepping stones along every unlock path, and the invisible surface a finger scrolls it by.
    /// </summary>
    public static class MapTemplate
    {
        private const float DotSpacing = 0.38f;

        public static Template Create(DevLevels table, IReadOnlyList<MapSpot> spots) => new("Level map", () => Build(table, spots));

        private static SceneObject Build(DevLevels table, IReadOnlyList<MapSpot> spots)
        {
            var root = new SceneObject("Level map");
            var map = root.AddComponent<Runtime.UI.Map.Map>();
            map.mapLevels = root.AddComponent<MapLevels>();
            map.mapLevels.devLevels = table;
            map.mapUtils = root.AddComponent<MapUtils>();
            map.mapUtils.marginBottom = MapTuning.MarginBottom;
            map.mapUtils.marginTop = MapTuning.MarginTop;
            map.mapInput = root.AddComponent<MapInput>();
            map.mapInput.mapUtils = map.mapUtils;
            MapTuning.Apply(map.mapInput);

            var surface = root.Child("Scroll surface");
            surface.layer = MapLayers.Scroll;
            // The box is 0.02 thick and centred at -0.01, so its top face lies exactly at y = 0,
            // the ground the markers stand on.
            var plane = surface.AddComponent<BoxCollider>();
            plane.size = new Vector3(600f, 0.02f, 600f);
            plane.center = new Vector3(0f, -0.01f, 0f);

            Paths(root.Child("Paths"), spots);
            var perState = MarkerTemplates.PerState();
            foreach (var spot in spots)
            {
                Marker(root, spot, table, perState);
            }

            return root;
        }

        /// <summary>
        /// The touch box hangs on a child of its own because it needs the level layer, while the
        /// marker keeps its own layer.
        /// </summary>
        private static void Marker(SceneObject root, MapSpot spot, DevLevels table, VisualsTemplatePerState perState)
        {
            var marker = root.Child("level-" + spot.Id, spot.Position);
            var level = marker.AddComponent<MapLevel>();
            level.id = spot.Id;
            level.unlockIds = spot.UnlockIds.ToArray();
            level.devLevels = table;
            level.visualsTemplatePerState = perState;
            level.currentLevelTemplate = MarkerTemplates.CurrentLevel;
            // Comes after the id, unlocks and templates are assigned, so that it works on the
            // filled-in level.
            level.NormalizeAuthoring();

            var theme = table.GetThemeForLevelOrNull(spot.Id);
            // Without a theme the marker gets no platform, but it still has its level and touch
            // box.
            if (theme is not null)
            {
                var platform = marker.Drawn("Platform", theme.GetMesh(ThemeObject.PlatformLow), theme.MainMaterial);
                platform.transform.localScale = new Vector3(MarkerLook.PlatformScale);
            }

            var hit = marker.Child("Touch");
            hit.layer = MapLayers.Level;
            var box = hit.AddComponent<BoxCollider>();
            box.size = new Vector3(1f, 0.8f, 1f);
            box.center = new Vector3(0f, 0.1f, 0f);
        }

        // Stepping stones along each unlock, each pair once, kept clear of the markers at both ends.
        private static void Paths(SceneObject parent, IReadOnlyList<MapSpot> spots)
        {
            // Throws if two spots share an id.
            var byId = spots.ToDictionary(spot => spot.Id);
            foreach (var spot in spots)
            {
                foreach (string next in spot.UnlockIds)
                {
                    // An unlock that names no spot on this map gets no stones; the id still stays
                    // in the level's unlock list.
                    if (!byId.TryGetValue(next, out var other))
                    {
                        continue;
                    }

                    var from = spot.Position;
                    var to = other.Position;
                    float length = Vector3.Distance(from, to);
                    // The 0.9 is length left free for the two ends together. A length of 3 gives
                    // (3 - 0.9) / 0.38 = 5.5, cut to 5 dots; a length of 1 gives 0, raised to a
                    // single dot at the midpoint.
                    int dots = System.Math.Max(1, (int)((length - 0.9f) / DotSpacing));
                    for (int i = 1; i <= dots; i++)
                    {
                        // Dividing by dots + 1 keeps both ends out: 5 dots sit at 1/6 to 5/6 of
                        // the way, 0.5 apart on a length of 3.
                        var at = Vector3.Lerp(from, to, i / (dots + 1f));
                        parent.Drawn("Dot " + spot.Id + "-" + next + " " + i, MarkerLook.DotMesh, MarkerLook.PathStone, new Vector3(at.X, -0.02f, at.Z));
                    }
                }
            }
        }
    }
}
