/*
 * Renders a trail and a burst of particles into a small texture and checks one pixel on each and
 * one on neither. The trail is built up over several world steps, the particles are emitted at
 * once, and a single camera.Render call then draws both.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    [Collection(WindowCollection.Name)]
    public class EffectTests
    {
        private const int Size = 32;
        private readonly WindowFixture window;

        public EffectTests(WindowFixture window) => this.window = window;

        [Fact]
        public void ATrailShowsAlongItsPathInItsColoursAndParticlesLightUpWhereTheyAre() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            var target = new RenderTexture(Size, Size);
            var camera = new SceneObject("Camera").AddComponent<Camera>();
            camera.transform.position = new Vector3(0f, 0f, -10f);
            camera.orthographic = true;
            // Half the view's height, so the square picture spans -1 to 1 both ways and one world
            // unit is 16 pixels.
            camera.orthographicSize = 1f;
            camera.backgroundColor = Color.black;
            camera.targetTexture = target;

            // A green trail drawn across the upper half, from West to East.
            var mover = new SceneObject("Mover");
            var trail = mover.AddComponent<TrailRenderer>();
            trail.startColor = trail.endColor = new Color(0f, 1f, 0f);
            trail.startWidth = trail.endWidth = 0.3f;
            trail.minVertexDistance = 0.01f;
            // Eleven stops, 0.2 apart, from x -1 to 1. The world steps after each move so that the
            // trail can take up the new position; each move is far longer than minVertexDistance.
            for (int i = 0; i <= 10; i++)
            {
                mover.transform.position = new Vector3(-1f + 0.2f * i, 0.5f, 0f);
                test.Step();
            }

            // A burst of red particles that stay where they are, in the lower half.
            var sparks = new SceneObject("Sparks");
            sparks.transform.position = new Vector3(0f, -0.5f, 0f);
            var system = sparks.AddComponent<ParticleSystem>();
            system.main.startSpeed = 0f;
            system.main.startSize = 0.6f;
            system.main.startLifetime = 10f;
            system.main.startColor = new Color(1f, 0f, 0f);
            // No emission over time and no shape: the three particles come from Emit alone, start
            // at the object's position and, with zero speed, remain there.
            system.emission.rateOverTime = 0f;
            system.shape.enabled = false;
            system.Emit(3);
            test.Step();

            camera.Render();
            // ReadPixels takes its pixels from the active render texture, so the target is made
            // active for the read and released afterwards.
            RenderTexture.active = target;
            var picture = new Texture2D(Size, Size);
            picture.ReadPixels(new Rect(0f, 0f, Size, Size), 0, 0);
            RenderTexture.active = null;

            // World y 0.5 is row 24 and y -0.5 is row 8. The trail is 0.3 * 16 = 4.8 pixels wide
            // and the particles 9.6, so both points lie well inside.
            Color32 onTrail = picture.GetPixel(Size / 2, Size * 3 / 4);
            Color32 onSparks = picture.GetPixel(Size / 2, Size / 4);
            Color32 elsewhere = picture.GetPixel(2, 2);
            Assert.True(onTrail.g > 200 && onTrail.r < 40, "The trail should be green at its path, read " + onTrail);
            Assert.True(onSparks.r > 150 && onSparks.g < 40, "The particles should light up red, read " + onSparks);
            Assert.True(elsewhere.r < 10 && elsewhere.g < 10 && elsewhere.b < 10, "Nothing else should be drawn, read " + elsewhere);
        });
    }
}
