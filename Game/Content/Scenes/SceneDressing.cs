using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// What surrounds the board and the menus: the picture behind everything with the map's tint, the drifting motes,
    /// the colour grade and the spotlight, each following the screen shown and the level's theme.
    /// </summary>
    public static class SceneDressing
    {
        /// <summary>How far in front of the camera the background stands, just inside its far plane.</summary>
        public const float BackgroundDistance = 110f;

        public static BackgroundBlender Build(GameSceneObjects scene, LaunchScreens screens, Transform mapParent)
        {
            var themes = GameThemes.All();
            var blender = Background(scene, screens, mapParent);
            Motes(scene, screens, themes);
            Grade(scene, screens, themes);
            Spotlight(scene, screens);
            return blender;
        }

        private static BackgroundBlender Background(GameSceneObjects scene, LaunchScreens screens, Transform mapParent)
        {
            var quad = new SceneObject("Background");
            quad.transform.SetParent(scene.camera.Camera.transform, false);
            quad.transform.localPosition = new Vector3(0f, 0f, BackgroundDistance);
            quad.AddComponent<MeshFilter>().sharedMesh = PrimitiveMeshes.Quad();
            var renderer = quad.AddComponent<MeshRenderer>();
            renderer.sharedMaterial = new Material(ShaderNames.BackgroundBlend, "Background");
            var scaler = quad.AddComponent<BackgroundScaler>();
            scaler.mainCamera = scene.camera.Camera;
            scaler.meshSize = Vector2.One;
            scaler.marginMultiplier = 1.15f;

            var blender = quad.AddComponent<BackgroundBlender>();
            blender.meshRenderer = renderer;
            blender.mainBlendCurve = new ProgressCurveDefinition { curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f), duration = 0.8f };
            blender.mapBlendCurve = new ProgressCurveDefinition { curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f), duration = 0.6f };
            blender.menuBackgrounds = new[]
            {
                Picture(screens.Title.Menu, MenuSkies.Dusk),
                Picture(screens.Settings.Menu, MenuSkies.Dusk),
                Picture(screens.Language.Menu, MenuSkies.Dusk),
                Picture(screens.Credits.Menu, MenuSkies.Dusk),
                Picture(screens.Map.Menu, MenuSkies.Dawn),
            };
            blender.mapParentTransform = mapParent;
            blender.hueOffset = 0.47f;
            blender.hueMultiplier = -0.009f;
            blender.levelMenus = new Menu[] { scene.gameMenu };
            return blender;
        }

        private static void Motes(GameSceneObjects scene, LaunchScreens screens, Theme[] themes)
        {
            var holder = new SceneObject("Motes");
            holder.transform.SetParent(scene.camera.Rig, false);
            var motes = holder.AddComponent<DynamicEnvironmentParticles>();
            motes.menuEnvironmentParticles = new[]
            {
                new MenuEnvironmentParticles { menu = screens.Title.Menu, particlesTemplate = themes[0].EnvironmentParticlesTemplate },
                new MenuEnvironmentParticles { menu = screens.Map.Menu, particlesTemplate = themes[1].EnvironmentParticlesTemplate },
            };
        }

        private static void Grade(GameSceneObjects scene, LaunchScreens screens, Theme[] themes)
        {
            var holder = new SceneObject("Grade");
            holder.transform.SetParent(scene.context.transform, false);
            var grade = holder.AddComponent<DynamicPostProcessing>();
            grade.volume1 = Volume(holder, "Grade A");
            grade.volume2 = Volume(holder, "Grade B");
            grade.animationDuration = 0.8f;
            grade.menuVolumeProfiles = new[]
            {
                new MenuVolumeProfile { menu = screens.Title.Menu, volumeProfile = themes[0].VolumeProfile },
                new MenuVolumeProfile { menu = screens.Map.Menu, volumeProfile = themes[0].VolumeProfile },
            };
        }

        private static PostProcessVolume Volume(SceneObject parent, string name)
        {
            var volume = parent.Child(name).AddComponent<PostProcessVolume>();
            volume.isGlobal = true;
            volume.weight = 0f;
            volume.enabled = false;
            return volume;
        }

        private static void Spotlight(GameSceneObjects scene, LaunchScreens screens)
        {
            var resizer = scene.spotlight.sceneObject.AddComponent<SpotlightResizer>();
            resizer.spotlight = scene.spotlight;
            resizer.defaultSize = new Span(scene.spotlight.innerSpotAngle, scene.spotlight.spotAngle);
            resizer.menusThatResetSize = new Menu[] { screens.Map.Menu, screens.Title.Menu };
            resizer.gameCameraConfigurator = scene.camera.Game;
            resizer.levelEditorCameraConfigurator = scene.camera.Editor;
            resizer.curve = new ProgressCurveDefinition { curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f), duration = 0.6f };
        }

        private static BackgroundBlender.MenuBackground Picture(Menu menu, Texture picture) => new() { menu = menu, background = picture };
    }
}
