/*
 * Tests how a theme's meshes and materials reach themed objects and which theme a level ends up
 * with. MakeTheme gives every kind its own mesh, and Graphics builds a themed object with empty
 * filters and renderers, so a test can tell by reference which theme, if any, touched it. Themes
 * are applied either directly through ApplyRecursively or through the editor's ThemeChanged event;
 * the last test covers theme selection by override, index and default.
 */
using System;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.LevelEditing;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Tests.Levels;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Themes
{
    /// <summary>
    /// xUnit does not run tests of one collection in parallel. That matters here because
    /// ThemeChanged is raised on the type itself, so objects from another test could hear it.
    /// </summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class ThemeTests
    {
        [Fact]
        public void AKindDrawsWithItsOverridesElseWithTheMainMaterialAlone()
        {
            using var world = new TestWorld();
            var theme = MakeTheme("meadow");
            var grass = new Material(name: "grass");
            var stone = new Material(name: "stone");
            // Only the high platform gets overrides, so the low one below shows the default case
            // under the same theme.
            theme.platformHigh.overrideMaterials = new[] { grass, stone };

            var low = Graphics(ThemeObject.PlatformLow);
            var high = Graphics(ThemeObject.PlatformHigh);
            theme.ApplyRecursively(low);
            theme.ApplyRecursively(high);

            Assert.Same(theme.platformLow.mesh, low.meshFilter.sharedMesh);
            Assert.Equal(new[] { theme.mainMaterial }, low.meshRenderer.sharedMaterials);
            Assert.Same(theme.platformHigh.mesh, high.meshFilter.sharedMesh);
            // The overrides replace the main material rather than being added to it.
            Assert.Equal(new[] { grass, stone }, high.meshRenderer.sharedMaterials);
        }

        [Fact]
        public void ApplyingReachesEveryActiveThemedObjectUnderTheRootAndNoInactiveOne()
        {
            using var world = new TestWorld();
            var theme = MakeTheme("dusk");
            var root = new SceneObject("Board");
            var wall = Graphics(ThemeObject.Wall);
            wall.transform.SetParent(root.transform, false);
            var hidden = Graphics(ThemeObject.Mushroom);
            hidden.transform.SetParent(wall.transform, false);
            // Switched off after it was built and attached, so only its inactive state keeps the
            // theme from it; its mesh stays null below.
            hidden.sceneObject.SetActive(false);
            // Built inactive so that its renderer is assigned before the component comes alive.
            var shadow = Inactive("Shadow").AddComponent<ThemedPlatformShadow>();
            shadow.meshRenderer = shadow.sceneObject.AddComponent<MeshRenderer>();
            shadow.transform.SetParent(root.transform, false);
            shadow.sceneObject.SetActive(true);

            theme.ApplyRecursively(root);

            Assert.Same(theme.wall.mesh, wall.meshFilter.sharedMesh);
            Assert.Null(hidden.meshFilter.sharedMesh);
            Assert.Equal(new[] { theme.platformShadowMaterial }, shadow.meshRenderer.sharedMaterials);
        }

        [Fact]
        public void EditorObjectsFollowTheEditorsThemeFromCreationUntilDestroyed()
        {
            using var world = new TestWorld();
            var first = MakeTheme("first");
            var second = MakeTheme("second");
            var editorStar = Graphics(ThemeObject.Star2, editorObject: true);
            var gameStar = Graphics(ThemeObject.Star2);

            // The star is inactive when the event is raised and must still take the theme: editor
            // objects listen from creation, not only while active.
            editorStar.sceneObject.SetActive(false);
            LevelEditorEvents.ThemeChanged(first);
            Assert.Same(first.star2.mesh, editorStar.meshFilter.sharedMesh);
            // The second star differs only in its editorObject flag, so the event must pass it by.
            Assert.Null(gameStar.meshFilter.sharedMesh);

            EngineObject.DestroyImmediate(editorStar.sceneObject);
            LevelEditorEvents.ThemeChanged(second);
            // The destroyed star's mesh filter can still be read here; it keeps the first theme's
            // mesh because the second event no longer reaches it.
            Assert.Same(first.star2.mesh, editorStar.meshFilter.sharedMesh);
        }

        [Fact]
        public void AKindOutsideTheListIsRefused()
        {
            var theme = MakeTheme("meadow");
            // MakeTheme has already called GetCfg for every defined kind without an exception, so
            // 9 is refused for lying outside the enum.
            Assert.Equal("Encountered unexpected ThemeObject: 9", Assert.Throws<UnrecognizedValueException>(() => theme.GetCfg((ThemeObject)9)).Message);
        }

        /// <summary>
        /// Index 7 lies outside the configured themes. With an override, it yields "override" and
        /// no warning; without one, it yields the default "meadow" and a warning, as does -1.
        /// </summary>
        [Theory]
        [InlineData(1, false, "dusk")]
        [InlineData(1, true, "override")]
        [InlineData(7, true, "override")]
        [InlineData(7, false, "meadow")]
        [InlineData(-1, false, "meadow")]
        public void TheOverrideWinsAndAnUnknownIndexFallsBackToTheDefaultWithAWarning(int index, bool withOverride, string expected)
        {
            using var world = new TestWorld();
            var themes = LevelModelTests.Themes(out _, out _);
            var level = new DevLevel(LevelType.RegularDevLevel, "3", "code", withOverride ? new Theme("override") : null);
            // For -1 the level is built with index 0 and the field is overwritten afterwards, so
            // the theme lookup meets the negative value itself.
            var parameters = new GameParameters(new DecodedLevel(level, TestLevels.Level(0, Math.Max(0, index), TestLevels.EmptyCells())), GameMode.Play, GameInitiator.Menu);
            if (index < 0)
            {
                parameters.LevelDef.themeIndex = index;
            }

            Assert.Equal(expected, parameters.GetEffectiveTheme(themes).name);
            bool fallsBack = !withOverride && !themes.IsValidIndex(index);
            // Compares both ways: the warning must appear on a fallback and must be absent when
            // the override or a valid index decides.
            Assert.Equal(fallsBack, world.logged.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("is not configured; the level is shown in the default theme")));
        }

        private static Theme MakeTheme(string name)
        {
            var theme = new Theme(name) { mainMaterial = new Material(name: name + " main"), platformShadowMaterial = new Material(name: name + " shadow") };
            foreach (ThemeObject kind in Enum.GetValues<ThemeObject>())
            {
                // Names such as "first Star2" identify the mesh in a failure message, while the
                // assertions compare the object itself.
                theme.GetCfg(kind).mesh = new Mesh(name + " " + kind);
            }

            return theme;
        }

        /// <summary>
        /// References, kind and editor flag are set while the holder is inactive, so anything that
        /// runs on activation finds them filled in.
        /// </summary>
        private static ThemedGraphics Graphics(ThemeObject kind, bool editorObject = false)
        {
            var holder = Inactive(kind.ToString());
            var graphics = holder.AddComponent<ThemedGraphics>();
            graphics.meshFilter = holder.AddComponent<MeshFilter>();
            graphics.meshRenderer = holder.AddComponent<MeshRenderer>();
            graphics.themeObject = kind;
            graphics.editorObject = editorObject;
            holder.SetActive(true);
            return graphics;
        }

        /// <summary>
        /// The caller adds and fills components, then has to activate the object itself.
        /// </summary>
        private static SceneObject Inactive(string name)
        {
            var holder = new SceneObject(name);
            holder.SetActive(false);
            return holder;
        }
    }
}
