/*
 * Checks the colours that materials and lights give a wall, read from the middle of a render
 * texture. One theory draws a wall for each kind of material, which Make builds from a name listed
 * in Cases. The light tests go through LitWall, which sets up a fresh scene for a list of lamps
 * and returns the wall's colour. Expected values come from adding up light by hand, or from
 * comparing two scenes that should look alike.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    [Collection(WindowCollection.Name)]
    public class MaterialShaderTests
    {
        private readonly WindowFixture window;

        public MaterialShaderTests(WindowFixture window) => this.window = window;

        /// <summary>
        /// Each case carries a name and not a material, because materials and their textures are
        /// made later, by Make inside window.Run. The names must match those that Make and the test
        /// compare against.
        /// </summary>
        public static IEnumerable<object[]> Cases()
        {
            // In dim ambient light without lamps, lit surfaces go dark; unlit ones keep their colour.
            yield return new object[] { "lit", new Color32(51, 0, 0, 255) };
            // Unlit ignores the ambient light of 0.2, which brings the lit case down to 0.2 * 255
            // = 51.
            yield return new object[] { "unlit", new Color32(255, 0, 0, 255) };
            yield return new object[] { "unlit textured", new Color32(0, 255, 0, 255) };
            // A blend of 0.25 keeps three quarters of the red first texture, 0.75 * 255 = 191, and
            // takes a quarter of the blue second one, 0.25 * 255 = 64.
            yield return new object[] { "blend, a quarter on", new Color32(191, 0, 64, 255) };
            // With no blend value set the second texture shows alone, as if the blend were 1.
            yield return new object[] { "blend, unset shows the current", new Color32(0, 0, 255, 255) };
            yield return new object[] { "blend, map tint at green", new Color32(0, 255, 0, 255) };
            yield return new object[] { "unknown name draws lit", new Color32(51, 0, 0, 255) };
        }

        [Theory]
        [MemberData(nameof(Cases))]
        public void MeshesDrawWithTheShaderTheirMaterialNames(string kind, Color32 expected) => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            RenderSettings.ambientLight = new Color(0.2f, 0.2f, 0.2f);
            var target = new RenderTexture(Snap.Size, Snap.Size);
            Snap.LookingNorth(target, Color.black);
            Snap.Wall(Make(kind));
            if (kind == "unknown name draws lit")
            {
                // Announced before the first frame is drawn. The quoted name has to stay the one
                // that Make gives its material.
                test.ExpectLog(LogLevel.Warning, "names the shader \"Toon\", which the host does not have");
            }

            test.Step();
            // The picture is read after a second frame, so the result must also hold when the same
            // scene is drawn again.
            renderer.RenderFrame();
            renderer.RenderFrame();

            Color32 got = Snap.Read(target).GetPixel(Snap.Size / 2, Snap.Size / 2);
            Assert.True(Snap.Near(expected, got), kind + ": expected " + expected + " but read " + got);
        });

        /// <summary>
        /// Red is (0.2 ambient + suns * intensity) * 255: one sun gives 0.5 and 128, two at 0.3 and
        /// three at 0.2 both give 0.8 and 204, and eight at 0.1 reach exactly 1 and 255. The counts
        /// matter as much as the sums, since few and many lights are added up in different ways.
        /// </summary>
        [Theory]
        [InlineData(1, 0.3f, 128)]
        [InlineData(2, 0.3f, 204)]
        [InlineData(3, 0.2f, 204)]
        [InlineData(8, 0.1f, 255)]
        public void SunsFacingAWallAddTheirLightToTheAmbient(int suns, float intensity, int red) => window.Run(() =>
        {
            var lamps = new List<(LightType, Vector3, float)>();
            for (int i = 0; i < suns; i++)
            {
                // A directional light shines the same from anywhere, so its position can stay at
                // zero.
                lamps.Add((LightType.Directional, Vector3.Zero, intensity));
            }

            Color32 got = LitWall(lamps);
            Assert.True(Snap.Near(new Color32((byte)red, 0, 0, 255), got), suns + " suns: expected red " + red + " but read " + got);
        });

        [Fact]
        public void ASpotAndALampLightAsMuchWrittenOutAsInTheLoopForMoreLights() => window.Run(() =>
        {
            var two = new List<(LightType, Vector3, float)>
            {
                (LightType.Spot, new Vector3(0f, 0f, -3f), 0.6f),
                (LightType.Point, new Vector3(1f, 1f, -2f), 0.2f),
            };

            // A third light too far away to reach the wall makes the count one that only the loop adds up.
            var three = new List<(LightType, Vector3, float)>(two) { (LightType.Point, new Vector3(0f, 0f, -1000f), 1f) };
            Color32 writtenOut = LitWall(two);
            Color32 looped = LitWall(three);

            // Without this, two walls that no lamp reached would both read 51 and pass the
            // comparison below.
            Assert.True(writtenOut.r > 90, "the lights should brighten the wall beyond the ambient's 51, read " + writtenOut);
            Assert.True(Snap.Near(looped, writtenOut, 1), "written out " + writtenOut + " against looped " + looped);
        });

        // A red wall in ambient light of 0.2, lit by lamps that shine north at it, read at its middle.
        private Color32 LitWall(List<(LightType Type, Vector3 Position, float Intensity)> lamps)
        {
            // Each call makes and disposes its own world and renderer, so the lamps of one call
            // cannot light the wall of the next.
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            RenderSettings.ambientLight = new Color(0.2f, 0.2f, 0.2f);
            var target = new RenderTexture(Snap.Size, Snap.Size);
            Snap.LookingNorth(target, Color.black);
            Snap.Wall(new Material(ShaderNames.Lit) { color = new Color(1f, 0f, 0f) });
            foreach (var (type, position, intensity) in lamps)
            {
                var light = new SceneObject("Lamp").AddComponent<Light>();
                light.type = type;
                light.intensity = intensity;
                // The far lamp of the three-light test gets a range of 1, so from z -1000 it
                // counts as a light but adds nothing. The others reach 10 units, enough for the
                // wall.
                light.range = type == LightType.Point && position.Z < -100f ? 1f : 10f;
                light.spotAngle = 60f;
                light.transform.position = position;
            }

            test.Step();
            renderer.RenderFrame();
            renderer.RenderFrame();
            return Snap.Read(target).GetPixel(Snap.Size / 2, Snap.Size / 2);
        }

        /// <summary>
        /// Kinds not handled in the switch go on to the blend material below. One that matches no
        /// name at all ends up with both textures and no blend value, which is the "unset" case.
        /// </summary>
        private static Material Make(string kind)
        {
            var red = new Color(1f, 0f, 0f);
            var blue = new Color(0f, 0f, 1f);
            switch (kind)
            {
                case "lit":
                    return new Material(ShaderNames.Lit) { color = red };
                case "unlit":
                    return new Material(ShaderNames.Unlit) { color = red };
                case "unlit textured":
                    return new Material(ShaderNames.Unlit) { mainTexture = Snap.Flat(new Color(0f, 1f, 0f)) };
                case "unknown name draws lit":
                    return new Material("Toon") { color = red };
            }

            var blend = new Material(ShaderNames.BackgroundBlend);
            blend.SetTexture(ShaderNames.Texture0Property, Snap.Flat(red));
            blend.SetTexture(ShaderNames.Texture1Property, Snap.Flat(blue));
            if (kind == "blend, a quarter on")
            {
                blend.SetFloat(ShaderNames.BlendProperty, 0.25f);
            }
            else if (kind == "blend, map tint at green")
            {
                blend.SetFloat(ShaderNames.MapBlendProperty, 1f);
                // A third of a turn is green. The extra whole turn should change nothing, so the
                // case also covers a hue above 1.
                blend.SetFloat(ShaderNames.MapHueProperty, 1f + 1f / 3f);
            }

            return blend;
        }
    }
}
