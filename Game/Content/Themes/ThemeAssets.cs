/*
 * Turns a ThemeDesign into a ready Theme. Create hands the palette to the model builders for the
 * meshes and to Icon, and the mood to Shadow, Grade, Sky and Motes. The helpers share no state and
 * don't depend on one another, so the order in which Create fills the theme is free. Each call to
 * Create builds a new set of assets, and GameThemes calls it once for each design and keeps the
 * results.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Content.Models.Board;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Content.Themes
{
    /// <summary>Makes a theme asset from its design: the meshes of every themed kind, the materials, the grade, the sky and the motes.</summary>
    public static class ThemeAssets
    {
        /// <summary>
        /// Each row of the sky is a single colour, so the width adds no detail, while the height
        /// sets how many steps the gradient has.
        /// </summary>
        private const int SkyWidth = 16;
        private const int SkyHeight = 128;

        public static Theme Create(ThemeDesign design)
        {
            ArgumentNullException.ThrowIfNull(design);
            var palette = design.palette;
            var mood = design.mood;
            string name = design.name;
            // One star mesh serves all three star kinds below. Each kind gets its own
            // ThemeObjectCfg around it, but a change to the mesh shows in all of them.
            var star = StarModels.Mesh(palette, name + " star");
            // The theme's name starts the name of each asset, which keeps assets of different
            // themes apart. The platform shadow takes the mood's shadow at 0.6 of its alpha:
            // Meadow's 0.55 becomes 0.33. The motes are passed as a function that builds them, not
            // as a finished object.
            return new Theme(name)
            {
                iconSprite = Icon(design),
                mainMaterial = new Material(name: name + " pieces") { color = Color.white },
                decalShadowMaterial = Shadow(name + " bug shadow", SoftTextures.Blot(name + " bug shadow"), mood.shadow),
                platformShadowMaterial = Shadow(name + " platform shadow", SoftTextures.Square(name + " platform shadow"), Palette.WithAlpha(mood.shadow, mood.shadow.a * 0.6f)),
                levelStoneMaterial = new Material(name: name + " level stone") { color = mood.levelStone },
                environmentParticlesTemplate = new Template(name + " motes", () => Motes(name, mood)),
                volumeProfile = Grade(name, mood),
                backgroundTextures = new Texture[] { Sky(name, mood) },
                platformLow = Kind(PlatformModels.Block(palette, BoardDimensions.PlatformDepth(PlatformCode.PlatformLow), name + " low platform")),
                platformHigh = Kind(PlatformModels.Block(palette, BoardDimensions.PlatformDepth(PlatformCode.PlatformHigh), name + " high platform")),
                trampolineLow = Kind(PlatformModels.TrampolineBlock(palette, BoardDimensions.PlatformDepth(PlatformCode.TrampolineLow), name + " low trampoline")),
                trampolineHigh = Kind(PlatformModels.TrampolineBlock(palette, BoardDimensions.PlatformDepth(PlatformCode.TrampolineHigh), name + " high trampoline")),
                wall = Kind(WallModels.Mesh(palette, name + " wall")),
                mushroom = Kind(MushroomModels.Mesh(palette, name + " mushroom")),
                star1 = Kind(star),
                star2 = Kind(star),
                star3 = Kind(star),
            };
        }

        /// <summary>
        /// Sets only the mesh, so the other settings of the kind keep their defaults.
        /// </summary>
        private static ThemeObjectCfg Kind(Mesh mesh) => new() { mesh = mesh };

        /// <summary>
        /// Needs the transparent flag because the shadow colours carry an alpha below 1.
        /// </summary>
        private static Material Shadow(string name, Texture2D texture, Color color) =>
            new(name: name) { color = color, mainTexture = texture, transparent = true };

        /// <summary>
        /// Copies the mood's numbers unscaled. A value the design leaves out is written as 0, such
        /// as Meadow's bloom, and the filter falls back to white. A new grade value in ThemeMood
        /// has no effect until it is also written here.
        /// </summary>
        private static PostProcessProfile Grade(string name, ThemeMood mood)
        {
            var profile = new PostProcessProfile(name + " grade");
            profile.SetFloat(PostProcessSettings.Saturation, mood.saturation);
            profile.SetFloat(PostProcessSettings.Contrast, mood.contrast);
            profile.SetFloat(PostProcessSettings.Brightness, mood.brightness);
            profile.SetFloat(PostProcessSettings.Vignette, mood.vignette);
            profile.SetFloat(PostProcessSettings.Bloom, mood.bloom);
            profile.SetColor(PostProcessSettings.ColorFilter, mood.filter);
            return profile;
        }

        // The sky: a gradient from the top to the bottom of the screen, lit by a glow a little below the middle.
        private static Texture2D Sky(string name, ThemeMood mood)
        {
            var texture = new Texture2D(SkyWidth, SkyHeight) { name = name + " sky" };
            for (int y = 0; y < SkyHeight; y++)
            {
                // Dividing by the height less one makes v run from exactly 0 in row 0 to exactly 1
                // in row 127. The float literal matters: integer division would give 0 for all
                // rows but the last.
                float v = y / (SkyHeight - 1f);
                // A bell curve around v = 0.42. The weight peaks at 0.45, so the gradient still
                // shows through, falls to about 0.17 at v = 0.2 and 0.64, and is close to 0 at
                // both ends.
                float glow = MathF.Exp(-MathF.Pow((v - 0.42f) / 0.22f, 2f)) * 0.45f;
                var color = Palette.Mix(Palette.Mix(mood.skyBottom, mood.skyTop, v), mood.skyGlow, glow);
                for (int x = 0; x < SkyWidth; x++)
                {
                    texture.SetPixel(x, y, color);
                }
            }

            texture.Apply();
            return texture;
        }

        // The theme's icon: a round of its turf ringed by its earth.
        private static Sprite Icon(ThemeDesign design)
        {
            const int size = 64;
            var texture = new Texture2D(size, size) { name = design.name + " icon" };
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    // Maps pixel centres to -1..1 with the middle at 0. Column 0 gives -0.984 and
                    // column 63 gives 0.984, so the round is symmetrical.
                    float dx = (x + 0.5f) / size * 2f - 1f;
                    float dy = (y + 0.5f) / size * 2f - 1f;
                    float r = MathF.Sqrt(dx * dx + dy * dy);
                    // Dividing by 0.72 stretches the turf's blend over its whole radius: fleck
                    // colour in the middle, an even mix at r = 0.36, plain turf at the ring.
                    var color = r < 0.72f ? Palette.Mix(design.palette.turfFleck, design.palette.turf, r / 0.72f) : design.palette.earth;
                    // A radius of 1 is 32 pixels, so this is the distance to the rim in pixels.
                    // Alpha rises from 0 at the rim to 1 one pixel inside it, and the clamp leaves
                    // the corners, where r exceeds 1, clear.
                    float alpha = Math.Clamp((1f - r) * size * 0.5f, 0f, 1f);
                    texture.SetPixel(x, y, Palette.WithAlpha(color, alpha));
                }
            }

            texture.Apply();
            return Sprite.Create(texture, new Rect(0f, 0f, size, size), new Vector2(0.5f, 0.5f));
        }

        // Motes drifting through the air over the board: pollen by day, embers at dusk, fireflies by night.
        private static SceneObject Motes(string name, ThemeMood mood)
        {
            var motes = new SceneObject(name + " motes");
            var system = motes.AddComponent<ParticleSystem>();
            system.main.loop = true;
            system.main.duration = 10f;
            system.main.startLifetime = new MinMaxFloat(5f, 9f);
            system.main.startSpeed = new MinMaxFloat(0.05f, 0.25f);
            // Sizes spread 40% either side of the mood's: Meadow's 0.07 gives 0.042 to 0.098.
            system.main.startSize = new MinMaxFloat(mood.moteSize * 0.6f, mood.moteSize * 1.4f);
            system.main.startColor = mood.mote;
            // Gravity pulls down, so the lift is negated to make a positive one rise. Blossom's
            // -0.06 becomes a gravity of 0.06 and its motes sink.
            system.main.gravityModifier = -mood.moteLift;
            system.main.simulationSpace = ParticleSystemSimulationSpace.World;
            // At 5 motes a second living at most 9 seconds, no more than about 45 are in the air.
            // A rate above roughly 9 a second could run into this cap.
            system.main.maxParticles = 80;
            system.emission.rateOverTime = mood.motesPerSecond;
            system.shape.shapeType = ParticleSystemShapeType.Sphere;
            system.shape.radius = 6f;
            system.colorOverLifetime.enabled = true;
            system.colorOverLifetime.startColor = Color.white;
            system.colorOverLifetime.endColor = new Color(1f, 1f, 1f, 0.2f);

            // Each mote swells out of nothing and dwindles away, so none pops in or out.
            system.sizeOverLifetime.enabled = true;
            // The keys are fractions of a mote's life. One that lives 5 seconds grows for 1
            // second, holds its size until 3.75 and shrinks over the last 1.25.
            system.sizeOverLifetime.size = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 1f), new Keyframe(0.75f, 1f), new Keyframe(1f, 0f));
            return motes;
        }
    }
}
