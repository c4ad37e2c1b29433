using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Toggles;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Themes
{
    /// <summary>
    /// The look of a level, an asset compared by identity: the meshes and materials of the themed board objects, the
    /// shadow and level-stone materials, the ambient particles, the colour grade and the backgrounds. Levels refer to
    /// themes by their index in the configured list.
    /// </summary>
    public sealed class Theme : Asset
    {
        public Sprite? iconSprite;
        public Material mainMaterial = null!;
        public Material decalShadowMaterial = null!;
        public Material platformShadowMaterial = null!;
        public Material levelStoneMaterial = null!;
        public Template? environmentParticlesTemplate;
        public PostProcessProfile? volumeProfile;
        public Texture[] backgroundTextures = Array.Empty<Texture>();
        public ThemeObjectCfg platformLow = new();
        public ThemeObjectCfg platformHigh = new();
        public ThemeObjectCfg trampolineLow = new();
        public ThemeObjectCfg trampolineHigh = new();
        public ThemeObjectCfg wall = new();
        public ThemeObjectCfg mushroom = new();
        public ThemeObjectCfg star1 = new();
        public ThemeObjectCfg star2 = new();
        public ThemeObjectCfg star3 = new();

        public Theme(string name)
            : base(name)
        {
        }

        public Sprite? IconSprite => iconSprite;

        public Material MainMaterial => mainMaterial ?? throw Missing(nameof(mainMaterial));

        public Material DecalShadowMaterial => decalShadowMaterial ?? throw Missing(nameof(decalShadowMaterial));

        public Material PlatformShadowMaterial => platformShadowMaterial ?? throw Missing(nameof(platformShadowMaterial));

        public Material LevelStoneMaterial => levelStoneMaterial ?? throw Missing(nameof(levelStoneMaterial));

        public Template? EnvironmentParticlesTemplate => environmentParticlesTemplate;

        public PostProcessProfile? VolumeProfile => volumeProfile;

        public Texture[] BackgroundTextures => backgroundTextures;

        /// <summary>The first background; null for a theme without backgrounds.</summary>
        public Texture? MainBackgroundTexture => backgroundTextures.Length > 0 ? backgroundTextures[0] : null;

        public ThemeObjectCfg GetCfg(ThemeObject themeObject) => themeObject switch
        {
            ThemeObject.PlatformLow => platformLow,
            ThemeObject.PlatformHigh => platformHigh,
            ThemeObject.TrampolineLow => trampolineLow,
            ThemeObject.TrampolineHigh => trampolineHigh,
            ThemeObject.Wall => wall,
            ThemeObject.Mushroom => mushroom,
            ThemeObject.Star1 => star1,
            ThemeObject.Star2 => star2,
            ThemeObject.Star3 => star3,
            _ => throw new UnrecognizedValueException(themeObject),
        };

        public Mesh GetMesh(ThemeObject themeObject) =>
            GetCfg(themeObject).mesh ?? throw new BadConfigException("Theme " + name + " has no mesh for " + themeObject);

        public Sprite? GetIcon(ThemeObject themeObject) => GetCfg(themeObject).icon;

        /// <summary>The kind's own materials, or null when it uses the theme's main material.</summary>
        public Material[]? GetOverrideMaterialsOrNull(ThemeObject themeObject)
        {
            var materials = GetCfg(themeObject).overrideMaterials;
            return materials is { Length: > 0 } ? materials : null;
        }

        /// <summary>Sets this theme on every themed component of the active objects under the root, the root included.</summary>
        public void ApplyRecursively(SceneObject root)
        {
            if (DebugToggles.IsEnabled(DebugToggle.DisableThemes))
            {
                return;
            }

            var themed = new List<Themed>();
            root.GetComponentsInChildren(false, themed);
            foreach (var component in themed)
            {
                component.SetTheme(this);
            }
        }

        public void ApplyRecursively(Component component) => ApplyRecursively(component.sceneObject);

        private BadConfigException Missing(string field) => new("Theme " + name + " has no " + field);
    }
}
