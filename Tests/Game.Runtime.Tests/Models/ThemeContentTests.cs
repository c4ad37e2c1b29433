using System;
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models.Board;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Models
{
    public class ThemeContentTests
    {
        public static IEnumerable<object[]> Themes() => GameThemes.All().Select(theme => new object[] { theme.name });

        [Theory]
        [MemberData(nameof(Themes))]
        public void EveryThemedKindHasAMeshThatFitsItsPlaceOnTheBoard(string name)
        {
            var theme = GameThemes.All().Single(t => t.name == name);
            foreach (var kind in Enum.GetValues<ThemeObject>())
            {
                var mesh = theme.GetMesh(kind);
                Assert.True(mesh.vertexCount > 0 && mesh.triangles.Length > 0, kind + " of " + name + " draws nothing");
            }

            // Platforms: the walkable face at y = 0 (a trampoline's pad stands on it), reaching down to the floor.
            foreach (var (kind, code) in new[]
            {
                (ThemeObject.PlatformLow, PlatformCode.PlatformLow), (ThemeObject.PlatformHigh, PlatformCode.PlatformHigh),
                (ThemeObject.TrampolineLow, PlatformCode.TrampolineLow), (ThemeObject.TrampolineHigh, PlatformCode.TrampolineHigh),
            })
            {
                // Where the bugs stand the faces are flat, at 0 and at the floor (a platform flips over);
                // tufts and pebbles keep to the corners, and a trampoline's pad rises above the middle.
                var mesh = theme.GetMesh(kind);
                var middle = mesh.vertices.Where(v => MathF.Abs(v.X) < 0.3f && MathF.Abs(v.Z) < 0.3f).ToArray();
                if (kind is ThemeObject.PlatformLow or ThemeObject.PlatformHigh)
                {
                    Assert.Equal(0f, middle.Max(v => v.Y), 2);
                }

                Assert.Equal(-BoardDimensions.PlatformDepth(code), middle.Min(v => v.Y), 2);
                var bounds = mesh.bounds;
                Assert.InRange(bounds.max.Y, 0f, PlatformModels.PadHeight);
                Assert.InRange(bounds.max.X, 0.4f, 0.5f);
            }

            // A wall stands on its edge and spans it without reaching into the cells beside it.
            var wall = theme.GetMesh(ThemeObject.Wall).bounds;
            Assert.InRange(wall.min.Y, -0.01f, 0.02f);
            Assert.InRange(wall.max.X, 0.4f, 0.5f);
            Assert.InRange(wall.max.Z, 0.02f, 0.15f);
            Assert.InRange(theme.GetMesh(ThemeObject.Mushroom).bounds.max.Y, 0.3f, 0.6f);

            Assert.True(theme.DecalShadowMaterial.transparent);
            Assert.True(theme.PlatformShadowMaterial.transparent);
            Assert.NotNull(theme.MainBackgroundTexture);
            Assert.NotNull(theme.VolumeProfile);
            Assert.NotNull(theme.EnvironmentParticlesTemplate!.Prototype.GetComponent<ParticleSystem>());
        }

        [Fact]
        public void TheThemeListIsMadeOnceAndKeepsItsOrder()
        {
            var holder = new SceneObject("Configuration");
            var cfg = holder.AddComponent<Cfg>();
            GameThemes.AddTo(cfg, holder);

            // Level codes store a theme by its place in this list, and levels find it again by identity.
            Assert.Equal(ThemeDesigns.All.Select(d => d.name), cfg.themes.All().Select(t => t.name));
            Assert.Same(GameThemes.All()[1], cfg.themes.ByIndex(1));
            Assert.Equal(2, cfg.themes.GetIndex(GameThemes.All()[2]));
            Assert.True(ThemeDesigns.All.Count >= 3);
            Assert.Equal(ThemeDesigns.All.Count, ThemeDesigns.All.Select(d => d.palette.turf).Distinct().Count());
        }
    }
}
