/*
 * Builds a playable level map in code, with its camera, menus and dialogs, for tests to drive.
 * Calls to Level and WithMainLevels and the public fields only collect settings; Start reads them,
 * so they must be set before it. Start wires progress, camera, input area and menus under an
 * inactive context object, activates it, and only then instantiates the map. Properties that begin
 * as null get their values in Start. Afterwards tests act through ReturnToMap, Touch and the
 * menus, and Dispose ends the underlying scene.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.UI.Dialogs;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.UI.Map;
using MapComponent = Pellgrove.Game.Runtime.UI.Map.Map;
using Pellgrove.Ostrel.Runtime.Animation.Transitionable;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Positioning;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Runtime.Tests.Map
{
    /// <summary>
    /// A small level map in a game context: markers at chosen places along the diagonal with their unlock lists, plain
    /// visuals per state, a camera looking down the diagonal, the map screen as the current screen, and the progress of
    /// <see cref="ProgressScene"/> (levels "1", "2", "3" and "b1"). Built when <see cref="Start"/> is called.
    /// </summary>
    internal sealed class MapWorld : IDisposable
    {
        /// <summary>
        /// The constructor registers both numbers under the layer names of MapInput, and BuildMap
        /// puts the colliders on them, so the three places must agree.
        /// </summary>
        public const int ScrollLayer = 10;
        public const int LevelLayer = 11;

        /// <summary>
        /// Shared by the camera and both camera configurators, so that framing the map does not
        /// turn the view. The 45 degree yaw looks along the x = z diagonal on which the levels
        /// stand.
        /// </summary>
        public static readonly Vector3 CameraRotation = new(52f, 45f, 0f);

        /// <summary>
        /// Filled by Level and read by BuildMap, which makes one marker for each entry in the order
        /// added.
        /// </summary>
        private readonly List<(string Id, float S, string[] Unlocks)> layout = new();

        public MapWorld()
        {
            // Defined in the constructor, before Start creates objects that use these layers.
            Layers.Define(ScrollLayer, MapInput.MapScrollLayer);
            Layers.Define(LevelLayer, MapInput.MapLevelLayer);
            Scene = new ProgressScene();
            Scene.Meadow.levelStoneMaterial = new Material(name: "meadow stone");
            Scene.Dusk.levelStoneMaterial = new Material(name: "dusk stone");
        }

        /// <summary>Main levels "1" to <paramref name="count"/> in the table; those past the fixture's three repeat level "1".</summary>
        public MapWorld WithMainLevels(int count)
        {
            var levels = new DevLevelDefinition?[count + 1];
            for (int i = 1; i <= count; i++)
            {
                // With a fixture array of length 4 and a count of 5, indexes 1 to 3 keep their own
                // definitions, and 4 and 5 get the one at index 1. Index 0 stays null because main
                // levels are numbered from 1.
                levels[i] = i < Scene.Table.mainLevels.Length ? Scene.Table.mainLevels[i] : Scene.Table.mainLevels[1];
            }

            // Replaced only after the loop, which still reads the old array.
            Scene.Table.mainLevels = levels;
            return this;
        }

        public ProgressScene Scene { get; }

        public TestWorld World => Scene.World;

        public GameContext Context { get; private set; } = null!;

        public Progress Progress { get; private set; } = null!;

        public MapParent Parent { get; private set; } = null!;

        /// <summary>
        /// Reached through Parent, so it can be used only after Start.
        /// </summary>
        public MapComponent Map => Parent.Map;

        public Menus Menus { get; private set; } = null!;

        public MapMenu MapMenu { get; private set; } = null!;

        public NoopMenu Other { get; private set; } = null!;

        public GameCompletedDialog Completed { get; private set; } = null!;

        public BonusLevelDialog Bonus { get; private set; } = null!;

        public RateDialog Rate { get; private set; } = null!;

        /// <summary>Main levels whose first completion may bring the rate dialog.</summary>
        public int[] rateLevels = System.Array.Empty<int>();

        public Camera Camera { get; private set; } = null!;

        public SimpleOrthoCameraConfigurator Framing { get; private set; } = null!;

        /// <summary>
        /// Called once in Start with the loaded file, before the context receives the progress and
        /// before the map is built. Tests use it to set up what an earlier session would have
        /// saved.
        /// </summary>
        public Action<ProgressFile>? beforeStart;

        /// <summary>
        /// Used for the camera and for the map screen's framing, so that both ask for the same
        /// size.
        /// </summary>
        public float orthoSize = 4f;

        /// <summary>
        /// The single number s is used for both x and z, so 4 puts the marker at (4, 0, 4). Returns
        /// the world so that calls can be chained.
        /// </summary>
        public MapWorld Level(string id, float s, params string[] unlocks)
        {
            layout.Add((id, s, unlocks));
            return this;
        }

        /// <summary>
        /// Looks the marker up in the metadata of the spawned map, so it needs Start to have run.
        /// </summary>
        public MapLevel this[string id] => Map.Levels.GetLevelsMetadata().GetLevelById(id);

        /// <summary>Builds the scene, loads the progress, spawns the map and lets the first screen come.</summary>
        public MapWorld Start(bool initialize = true)
        {
            var contextObject = new SceneObject("Context") { tag = GameContext.Tag };
            // Stays inactive until the fields of its components and children are set, so nothing
            // under it is active half wired.
            contextObject.SetActive(false);
            Context = contextObject.AddComponent<GameContext>();
            Context.cfg = Scene.Cfg;
            Context.analytics = contextObject.AddComponent<Ostrel.Runtime.Integrations.Analytics.OstrelAnalytics>();
            Context.external = contextObject.AddComponent<Ostrel.Runtime.Integrations.Links.External>();
            Context.external.androidId = "com.pellgrove.wispen";
            Scene.Cfg.rate = contextObject.AddComponent<Pellgrove.Game.Runtime.Configuration.RateCfg>();
            // The rate settings are in place before the progress is created below.
            Scene.Cfg.rate.levelsToShowAfter = rateLevels;
            Progress = Scene.Create();
            // The edits are made on the in-memory file and are not saved by this call.
            beforeStart?.Invoke(Progress.File);
            Context.progress = Progress;

            var cameraObject = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
            cameraObject.transform.SetParent(contextObject.transform, false);
            cameraObject.transform.rotation = Rotations.Euler(CameraRotation.X, CameraRotation.Y, CameraRotation.Z);
            // Moves the camera 40 units back along its own view direction from the origin, so the
            // origin stays in the middle of the view. At a pitch of 52 degrees that is a height of
            // about 31.5, well inside the far plane of 200.
            cameraObject.transform.position = -cameraObject.transform.forward * 40f;
            Camera = cameraObject.AddComponent<Camera>();
            Camera.orthographic = true;
            Camera.orthographicSize = orthoSize;
            Camera.farClipPlane = 200f;
            Context.mainCamera = Camera;
            // Switched off while the configurator is added and given its rotation, and on again
            // once that is set.
            cameraObject.SetActive(false);
            Context.gameCameraConfigurator = cameraObject.AddComponent<GameCameraConfigurator>();
            Context.gameCameraConfigurator.rotation = CameraRotation;
            cameraObject.SetActive(true);

            var areaObject = new SceneObject("Map Input Area");
            areaObject.transform.SetParent(contextObject.transform, false);
            Context.mapInputArea = areaObject.AddComponent<ScreenArea>();
            Context.mapInputArea.rectTransforms = new[] { ScreenRect(contextObject) };

            var parentObject = new SceneObject("Map Parent");
            Parent = parentObject.AddComponent<MapParent>();
            // BuildMap is handed over as a factory and is meant to run when the parent
            // instantiates the template, by which time the layout must be complete.
            Parent.template = new Engine.Template("Map", BuildMap);
            Context.mapParent = Parent;

            // The menus are built before the context is activated because the context holds a
            // reference to them.
            BuildMenus(contextObject);
            contextObject.SetActive(true);
            Parent.Instantiate();
            // Passing false leaves the spawned map without its levels set from the progress, for
            // tests that want to do that step themselves.
            if (initialize)
            {
                Map.InitializeFromProgress();
            }

            // One frame lets the menus bring up the screen named by the initial menu provider.
            World.Step();
            return this;
        }

        /// <summary>The map screen opens again from another screen, as after a level.</summary>
        public void ReturnToMap()
        {
            // Going to the other screen first makes the map screen really open again, instead of
            // being asked to open while it is current. The frames after each call let the change
            // of screen run.
            Menus.OpenMenu(Other, (MenuTransitionParameters?)null);
            World.StepFrames(3);
            Menus.OpenMenu(MapMenu, (MenuTransitionParameters?)null);
            World.StepFrames(3);
        }

        /// <summary>
        /// Gives the marker's place in screen coordinates, in the form that Touch takes, with the
        /// depth dropped.
        /// </summary>
        public Vector2 ScreenPointOf(string id) => Flat(Camera.WorldToScreenPoint(this[id].transform.position));

        public Vector2 ScreenPointOfWorld(Vector3 point) => Flat(Camera.WorldToScreenPoint(point));

        /// <summary>The point on the ground (y = 0) under a screen point.</summary>
        public Vector3 GroundUnder(Vector2 screenPoint)
        {
            var ray = Camera.ScreenPointToRay(screenPoint);
            // Solves origin.Y + t * direction.Y = 0. For the centre of the screen the height is
            // about 31.5 and the direction's Y about -0.788, which gives t = 40, the camera's
            // distance. The direction must not be level, and the downward pitch sees to that.
            float t = -ray.origin.Y / ray.direction.Y;
            var hit = ray.origin + t * ray.direction;
            // Y is written as exactly 0 so that rounding in the line above does not reach
            // comparisons.
            return new Vector3(hit.X, 0f, hit.Z);
        }

        /// <summary>
        /// Each call injects one touch and advances one frame, so a drag is a series of calls in
        /// the order of its phases.
        /// </summary>
        public void Touch(int finger, TouchPhase phase, Vector2 at)
        {
            World.input.InjectTouch(finger, phase, at);
            World.Step();
        }

        /// <summary>
        /// The test world belongs to the scene, so the objects made here are not destroyed one by
        /// one.
        /// </summary>
        public void Dispose() => Scene.Dispose();

        private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

        private static RectTransform ScreenRect(SceneObject parent)
        {
            var canvasObject = new SceneObject("Canvas");
            canvasObject.transform.SetParent(parent.transform, false);
            canvasObject.AddComponent<RectTransform>();
            canvasObject.AddComponent<Canvas>();
            var rect = new SceneObject("Area").AddComponent<RectTransform>();
            rect.SetParent(canvasObject.transform, false);
            // Anchors from zero to one with no extra size stretch the area over its whole canvas,
            // so the map input area covers the screen.
            rect.anchorMin = Vector2.Zero;
            rect.anchorMax = Vector2.One;
            rect.sizeDelta = Vector2.Zero;
            return rect;
        }

        private void BuildMenus(SceneObject contextObject)
        {
            var root = new SceneObject("Menus");
            root.transform.SetParent(contextObject.transform, false);
            Menus = root.AddComponent<Menus>();
            // Menu transitions run on unscaled time, so a changed game time scale does not stretch
            // the frame counts that tests wait for.
            Menus.transitionTimeScaling = TimeScaling.Unscaled;
            Menus.menuInputWall = Wall(root, "Menu wall");
            Menus.dialogInputWall = Wall(root, "Dialog wall");
            Context.menus = Menus;

            var mapObject = new SceneObject("Map Menu");
            // Screens and dialogs start inactive, and it is left to the menus to show them.
            mapObject.SetActive(false);
            mapObject.transform.SetParent(root.transform, false);
            Framing = mapObject.AddComponent<SimpleOrthoCameraConfigurator>();
            Framing.rotation = CameraRotation;
            Framing.orthoSize.points = new[] { new Ostrel.Runtime.Devices.AspectDependentFloatPoint { aspect = new Ostrel.Runtime.Devices.AspectRatio(9, 16), output = orthoSize } };
            MapMenu = mapObject.AddComponent<MapMenu>();
            MapMenu.cameraConfigurator = Framing;
            // The wait before the screen changes when another level becomes the current one. Tests
            // that look for the delay state need it above zero, and their frame counts must
            // outlast it.
            MapMenu.transitionDelayWhenChangingCurrentLevel = 0.25f;

            var otherObject = new SceneObject("Other");
            otherObject.SetActive(false);
            otherObject.transform.SetParent(root.transform, false);
            Other = otherObject.AddComponent<NoopMenu>();
            // Opening a level leads to this empty screen instead of a real game, and tests read
            // the payload it was given.
            MapMenu.gameMenu = Other;

            Completed = Container<GameCompletedDialog>(root, "Game completed");
            Bonus = Container<BonusLevelDialog>(root, "Bonus");
            Rate = Container<RateDialog>(root, "Rate");
            var hints = new SceneObject("Hints");
            hints.transform.SetParent(Bonus.transform, false);
            hints.AddComponent<Text>();
            Bonus.hintsEarnedText = hints.AddComponent<LocalizedTemplateText>();
            // The amount picks the form and fills the placeholder: 1 gives "1 hint" and 3 gives "3
            // hints".
            Bonus.hintsEarnedText.localizedTemplate = new LocalizedTextAsset("hints") { english = "|one:{0} hint|other:{0} hints" };

            var provider = root.AddComponent<FixedInitialMenuProvider>();
            // Makes the map the first screen, so Start ends with it coming up.
            provider.menu = MapMenu;
            Menus.initialMenuProvider = provider;
        }

        /// <summary>
        /// The object is switched off before the component is added, so the dialog is not active
        /// until it is opened.
        /// </summary>
        private static T Container<T>(SceneObject root, string name)
            where T : Component, new()
        {
            var holder = new SceneObject(name);
            holder.SetActive(false);
            holder.transform.SetParent(root.transform, false);
            return holder.AddComponent<T>();
        }

        private static InputWall Wall(SceneObject root, string name)
        {
            var wall = new SceneObject(name);
            wall.transform.SetParent(root.transform, false);
            // Walls begin switched off, so they are not in the way of touches while no menu needs
            // them.
            wall.SetActive(false);
            return wall.AddComponent<InputWall>();
        }

        private SceneObject BuildMap()
        {
            var root = new SceneObject("Map");
            var map = root.AddComponent<MapComponent>();
            map.mapLevels = root.AddComponent<MapLevels>();
            // The map and its markers share the scene's table, so an id means the same level in
            // both.
            map.mapLevels.devLevels = Scene.Table;
            map.mapUtils = root.AddComponent<MapUtils>();
            map.mapUtils.marginTop = 1f;
            map.mapUtils.marginBottom = 1f;
            map.mapInput = root.AddComponent<MapInput>();
            map.mapInput.mapUtils = map.mapUtils;
            // The ray has to reach the ground from a camera 40 units away; 200 also matches the
            // camera's far plane.
            map.mapInput.raycastMaxDistance = 200f;
            map.mapInput.buttonToScrollThreshold = 0.3f;
            map.mapInput.inertiaCap = 6f;
            map.mapInput.inertiaDecrease = 10f;

            var surface = new SceneObject("Scroll Surface") { layer = ScrollLayer };
            surface.transform.SetParent(root.transform, false);
            var plane = surface.AddComponent<BoxCollider>();
            // A box 0.02 thick centred at -0.01 has its top face at exactly y = 0, the plane that
            // GroundUnder computes. If one number changes, the other must follow.
            plane.size = new Vector3(400f, 0.02f, 400f);
            plane.center = new Vector3(0f, -0.01f, 0f);

            foreach (var (id, s, unlocks) in layout)
            {
                var marker = new SceneObject("level-" + id);
                marker.transform.SetParent(root.transform, false);
                marker.transform.localPosition = new Vector3(s, 0f, s);
                var level = marker.AddComponent<MapLevel>();
                level.id = id;
                level.unlockIds = unlocks;
                level.devLevels = Scene.Table;
                // Each of the three states gets a template, so a marker can change state during a
                // test and still find its visuals.
                level.visualsTemplatePerState.associations = new[]
                {
                    new VisualsTemplatePerStatePoint(MapLevelState.Locked, Visuals<StateVisualsLocked>("Locked")),
                    new VisualsTemplatePerStatePoint(MapLevelState.Unlocked, Visuals<StateVisualsUnlocked>("Unlocked")),
                    new VisualsTemplatePerStatePoint(MapLevelState.Completed, CompletedVisuals()),
                };
                // A new object is made for each use. It carries a TransitionableObject because the
                // marker of the current level is brought in and out.
                level.currentLevelTemplate = new Engine.Template("Current", () =>
                {
                    var current = new SceneObject("Current");
                    current.AddComponent<TransitionableObject>();
                    return current;
                });
                // The hit box sits on a child with its own layer, apart from the scroll surface.
                // It is 0.8 wide, so levels one unit apart on both axes, such as "1" at 0 and "b1"
                // at 1, do not overlap.
                var hit = new SceneObject("Hit") { layer = LevelLayer };
                hit.transform.SetParent(marker.transform, false);
                hit.AddComponent<BoxCollider>().size = new Vector3(0.8f, 0.4f, 0.8f);
            }

            return root;
        }

        /// <summary>
        /// Wraps a bare object with the wanted visuals component in a factory, so that markers do
        /// not share an instance.
        /// </summary>
        private static Engine.Template Visuals<T>(string name)
            where T : StateVisuals, new() => new(name, () =>
        {
            var visuals = new SceneObject(name);
            visuals.AddComponent<T>();
            return visuals;
        });

        /// <summary>
        /// Completed levels need two stones, one for the rising animation and one that just stands
        /// there, so this state cannot use the plain helper above.
        /// </summary>
        private static Engine.Template CompletedVisuals() => new("Completed", () =>
        {
            var visuals = new SceneObject("Completed");
            var completed = visuals.AddComponent<StateVisualsCompleted>();
            completed.animationTemplate = Stone("Rising stone");
            completed.staticTemplate = Stone("Static stone");
            return visuals;
        });

        private static Engine.Template Stone(string name) => new(name, () =>
        {
            var stone = new SceneObject(name);
            var levelStone = stone.AddComponent<LevelStone>();
            // The renderer is added to the stone itself and assigned by hand, as no prefab fills
            // the field here.
            levelStone.mainMeshRenderer = stone.AddComponent<MeshRenderer>();
            return stone;
        });
    }
}
