/*
 * Checks the window's final picture after volumes, a registered full-screen program and
 * re-uploaded resources have had their effect. Tests start from RedWall, which also creates the
 * main camera, then change one thing, step the world and draw through Snap.DrawWindow. That call
 * reads the pixels back before EndDrawing, while the frame is still current. Everything runs
 * inside WindowFixture.Run, on the thread holding the OpenGL context.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    /// <summary>What the host does to the window's picture: grading from the volumes, full-screen passes, re-uploads.</summary>
    [Collection(WindowCollection.Name)]
    public class ScreenPassTests
    {
        /// <summary>
        /// The uniforms _Amount and _Tint must keep the names the test sets on the material, since
        /// properties reach the program by name. fragTexCoord and texture0 are raylib's own names
        /// for the texture coordinate and the source picture. An _Amount of 0 keeps the colour, 1
        /// inverts it, and the tint multiplies the result.
        /// </summary>
        private const string Invert = @"#version 330
in vec2 fragTexCoord;
uniform sampler2D texture0;
uniform float _Amount;
uniform vec4 _Tint;
out vec4 finalColor;
void main()
{
    vec3 c = texture(texture0, fragTexCoord).rgb;
    finalColor = vec4(mix(c, vec3(1.0) - c, _Amount) * _Tint.rgb, 1.0);
}
";

        private readonly WindowFixture window;

        public ScreenPassTests(WindowFixture window) => this.window = window;

        /// <summary>
        /// Half weight averages the ungraded and grey colours: (255 + 54) / 2 is about 155 for red,
        /// and (0 + 54) / 2 = 27 for green and blue.
        /// </summary>
        public static TheoryData<float, byte, byte, byte> Volumes => new()
        {
            // No volume weight: the red wall as drawn.
            { 0f, 255, 0, 0 },
            // Full weight of a profile without saturation: grey of red's brightness.
            { 1f, 54, 54, 54 },
            // Half weight: half way.
            { 0.5f, 155, 27, 27 },
        };

        [Theory]
        [MemberData(nameof(Volumes))]
        public void VolumesGradeTheWindowByTheirWeight(float weight, byte r, byte g, byte b) => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            RedWall();
            var profile = new PostProcessProfile();
            profile.SetFloat(PostProcessSettings.Saturation, -1f);
            var volume = new SceneObject("Volume").AddComponent<PostProcessVolume>();
            volume.profile = profile;
            volume.weight = weight;
            test.Step();

            Color32 middle = DrawAndReadMiddle(renderer);
            AssertNear(new Color32(r, g, b, 255), middle);
        });

        [Fact]
        public void AFullScreenPassRunsItsProgramWithTheMaterialsPropertiesAsUniforms() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            // The name given here is the one the material below is created with, which is how the
            // pass finds its program.
            renderer.RegisterFullScreenShader("Invert", Invert);
            RedWall();
            var material = new Material("Invert");
            material.SetFloat("_Amount", 1f);
            material.SetColor("_Tint", new Color(1f, 0.5f, 1f));
            var pass = new SceneObject("Pass").AddComponent<FullScreenPass>();
            pass.material = material;
            test.Step();

            // Red (1, 0, 0) inverts to (0, 1, 1), and the tint (1, 0.5, 1) halves green, giving
            // (0, 128, 255).
            AssertNear(new Color32(0, 128, 255, 255), DrawAndReadMiddle(renderer));
        });

        [Fact]
        public void AChangedMeshAndAnAppliedTextureAreUploadedAgain() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            SceneObject wall = RedWall();
            Mesh mesh = wall.GetComponent<MeshFilter>()!.sharedMesh!;
            var picture = new Texture2D(2, 2);
            // White texels leave the material's red unchanged, so the first frame gives a known
            // starting colour.
            picture.SetPixels32(new[] { new Color32(255, 255, 255, 255), new Color32(255, 255, 255, 255), new Color32(255, 255, 255, 255), new Color32(255, 255, 255, 255) });
            picture.Apply();
            Material material = wall.GetComponent<MeshRenderer>()!.sharedMaterial!;
            material.mainTexture = picture;
            test.Step();
            // This draw matters beyond its check: it uploads the first mesh and texture. Without
            // it the later data would be a first upload and prove nothing about changes.
            AssertNear(new Color32(255, 0, 0, 255), DrawAndReadMiddle(renderer));

            var colors = new Color[mesh.vertexCount];
            // White vertex and material colours leave the texture's colour unscaled, so the second
            // frame should read exactly the new green. A texture still holding its first upload
            // would read white.
            System.Array.Fill(colors, new Color(1f, 1f, 1f));
            mesh.colors = colors;
            material.color = Color.white;
            var half = new Color32(0, 128, 0, 255);
            picture.SetPixels32(new[] { half, half, half, half });
            picture.Apply();
            test.Step();
            AssertNear(half, DrawAndReadMiddle(renderer));
        });

        [Fact]
        public void PixelsReadFromTheWindowHaveTheirFirstRowAtTheBottom() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            SceneObject wall = RedWall();
            // The wall is 4 tall, so raising it by 2 puts its lower edge at y = 0 and it covers
            // just the upper half of the view.
            wall.transform.position = new Vector3(0f, 2f, 0f);
            // Camera.main is found through the tag that Snap.IntoWindow sets inside RedWall, so
            // RedWall has to run first.
            Camera.main!.backgroundColor = new Color(0f, 0f, 1f);
            test.Step();

            var read = Snap.DrawWindow(renderer);
            // Row 60 is near the top and shows the wall; row 4 is near the bottom and shows the
            // background. Rows counted from the top would swap the two colours.
            AssertNear(new Color32(255, 0, 0, 255), read.GetPixel(32, 60));
            AssertNear(new Color32(0, 0, 255, 255), read.GetPixel(32, 4));
        });

        // A red wall filling the view of a camera looking North, lit by a white ambient light only.
        private static SceneObject RedWall()
        {
            Snap.IntoWindow(Color.black);
            var wall = new SceneObject("Wall");
            // At 4 by 4 the box overfills the 2 by 2 view, so the middle pixel is well away from
            // any edge.
            var mesh = PrimitiveMeshes.Box(new Vector3(4f, 4f, 0.2f));
            wall.AddComponent<MeshFilter>().sharedMesh = mesh;
            wall.AddComponent<MeshRenderer>().sharedMaterial = new Material() { color = new Color(1f, 0f, 0f) };
            return wall;
        }

        private static Color32 DrawAndReadMiddle(RaylibRenderer renderer) => Snap.DrawWindow(renderer).GetPixel(32, 32);

        /// <summary>
        /// Compares colour channels within 6 steps, to absorb rounding in shaders and 8-bit
        /// storage, and leaves alpha out.
        /// </summary>
        private static void AssertNear(Color32 expected, Color32 actual)
        {
            Assert.True(
                System.Math.Abs(actual.r - expected.r) <= 6 && System.Math.Abs(actual.g - expected.g) <= 6 && System.Math.Abs(actual.b - expected.b) <= 6,
                "Expected " + expected + " but read " + actual);
        }
    }
}
