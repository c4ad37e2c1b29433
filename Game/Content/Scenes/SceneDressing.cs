/*
 * Fills in the menu side of the board's existing background, motes, grade and spotlight
 * components, keyed by the menu each entry belongs to. It changes the scene's dressing in place,
 * so the game scene and the launch screens must both be built first. The blender comes back to the
 * caller, which passes it to the initial menu provider.
 */
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// What the screens around the game screen add to the board's dressing: their own pictures behind everything with
    /// the map's tint, their motes and grades, and the spotlight's own size over the title and the map.
    /// </summary>
    public static class SceneDressing
    {
        public static BackgroundBlender Build(GameSceneObjects scene, LaunchScreens screens, Transform mapParent)
        {
            var themes = GameThemes.All();
            var dressing = scene.dressing;
            var blender = dressing.background;
            // The title, settings, language and credits share one dusk texture, made once on first
            // use, so a change to it shows on all four.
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

            // Themes are picked by position, so their order matters and at least two must exist:
            // the title takes the first theme's motes, the map the second's.
            dressing.motes.menuEnvironmentParticles = new[]
            {
                new MenuEnvironmentParticles { menu = screens.Title.Menu, particlesTemplate = themes[0].EnvironmentParticlesTemplate },
                new MenuEnvironmentParticles { menu = screens.Map.Menu, particlesTemplate = themes[1].EnvironmentParticlesTemplate },
            };
            // Unlike the motes, the map's grade comes from the first theme, the same as the
            // title's.
            dressing.grade.menuVolumeProfiles = new[]
            {
                new MenuVolumeProfile { menu = screens.Title.Menu, volumeProfile = themes[0].VolumeProfile },
                new MenuVolumeProfile { menu = screens.Map.Menu, volumeProfile = themes[0].VolumeProfile },
            };
            dressing.spotlight.menusThatResetSize = new Menu[] { screens.Map.Menu, screens.Title.Menu };
            return blender;
        }

        private static BackgroundBlender.MenuBackground Picture(Menu menu, Texture picture) => new() { menu = menu, background = picture };
    }
}
