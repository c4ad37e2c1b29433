/*
 * Builds a still scene from code: camera, two lights, board, models, sparks, colour grading and a
 * chime. Build is the entry point and calls the private builders in turn. Cell positions, heights
 * and platform shapes come from ShowcaseBoard, whose middle is also what the camera and the spot
 * light are aimed at, so the layout here follows from that class.
 */
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// The board under its lights, seen the way the game sees it: from above at an angle, with
    /// a few models on it, a spot light on the middle, a burst of sparks and a short tone.
    /// </summary>
    public static class ShowcaseScene
    {
        public const string Name = "showcase";

        public static void Build()
        {
            RenderSettings.ambientLight = new Color(0.3f, 0.32f, 0.4f);
            Vector3 centre = ShowcaseBoard.centre;

            var cameraObject = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
            Quaternion look = Rotations.Euler(52f, 45f, 0f);
            // The camera stands 30 units back from the middle along its own line of sight, then
            // 0.4 higher. With an orthographic view the distance does not change the size of the
            // picture; it only has to keep the board between the clip planes at 1 and 80.
            cameraObject.transform.SetPositionAndRotation(centre - Vector3.Transform(Vector3.UnitZ, look) * 30f + new Vector3(0f, 0.4f, 0f), look);
            var camera = cameraObject.AddComponent<Camera>();
            camera.orthographic = true;
            camera.orthographicSize = 7.4f;
            camera.nearClipPlane = 1f;
            camera.farClipPlane = 80f;
            camera.clearFlags = CameraClearFlags.SolidColor;
            camera.backgroundColor = ShowcaseBoard.Background;

            var sun = new SceneObject("Sun");
            sun.transform.rotation = Rotations.Euler(55f, -30f, 0f);
            var sunLight = sun.AddComponent<Light>();
            sunLight.type = LightType.Directional;
            sunLight.color = new Color(1f, 0.95f, 0.86f);
            sunLight.intensity = 0.45f;

            var spot = new SceneObject("Spotlight");
            // The light hangs at (5.5, 9, 5.5) and looks along (1.5, -9, 1.5), back to the middle.
            // That is nearly straight down, so Z serves as the up direction; Y would be almost
            // parallel to the view and give a poorly defined roll.
            spot.transform.SetPositionAndRotation(centre + new Vector3(-1.5f, 9f, -1.5f), Rotations.LookRotation(centre - (centre + new Vector3(-1.5f, 9f, -1.5f)), Vector3.UnitZ));
            var spotLight = spot.AddComponent<Light>();
            spotLight.type = LightType.Spot;
            spotLight.color = new Color(1f, 0.93f, 0.8f);
            spotLight.intensity = 1.15f;
            spotLight.range = 22f;
            spotLight.spotAngle = 62f;
            spotLight.innerSpotAngle = 34f;

            BuildBoard();
            BuildModels();
            // The middle cell (7, 7) is a low one, so the burst starts at 0.32 + 0.6 = 0.92, clear
            // of the platform.
            BuildSparks(centre + new Vector3(0f, ShowcaseBoard.LowTop + 0.6f, 0f));
            BuildGrading();

            var chime = cameraObject.AddComponent<AudioSource>();
            // The source does not play by itself; the clip goes to ChimeOnStart on the same
            // object.
            chime.playOnAwake = false;
            chime.volume = 0.8f;
            cameraObject.AddComponent<ChimeOnStart>().clip = ShowcaseTone.Chime();
        }

        // A burst of warm sparks over the middle of the board, falling back as they fade.
        private static void BuildSparks(Vector3 at)
        {
            var sparks = new SceneObject("Sparks");
            sparks.transform.position = at;
            var system = sparks.AddComponent<ParticleSystem>();
            system.main.loop = false;
            system.main.duration = 2.5f;
            system.main.startLifetime = new MinMaxFloat(0.9f, 1.8f);
            system.main.startSpeed = new MinMaxFloat(1.6f, 3.2f);
            system.main.startSize = new MinMaxFloat(0.16f, 0.34f);
            system.main.startColor = new Color(1f, 0.86f, 0.5f);
            system.main.gravityModifier = 0.35f;
            system.main.simulationSpace = ParticleSystemSimulationSpace.World;
            // With no steady rate, the sparks come from the single burst of 90 at time zero, and
            // as the system does not loop, it is not repeated.
            system.emission.rateOverTime = 0f;
            system.emission.SetBursts(new ParticleBurst(0f, 90));
            system.shape.shapeType = ParticleSystemShapeType.Sphere;
            system.shape.radius = 0.15f;
            system.colorOverLifetime.enabled = true;
            system.colorOverLifetime.startColor = Color.white;
            system.colorOverLifetime.endColor = new Color(1f, 0.4f, 0.15f, 0.2f);
            // A fixed seed in place of a fresh one per run, so that the burst scatters the same
            // way each time.
            system.useAutoRandomSeed = false;
            system.randomSeed = 7;
        }

        // A little more colour and a soft vignette, so the board sits in the middle of the picture.
        private static void BuildGrading()
        {
            var profile = new PostProcessProfile("Showcase grading");
            profile.SetFloat(PostProcessSettings.Saturation, 0.12f);
            profile.SetFloat(PostProcessSettings.Contrast, 0.06f);
            profile.SetFloat(PostProcessSettings.Vignette, 0.45f);
            profile.SetColor(PostProcessSettings.ColorFilter, new Color(1f, 0.98f, 0.95f));
            var volume = new SceneObject("Post-processing").AddComponent<PostProcessVolume>();
            volume.profile = profile;
            volume.weight = 1f;
        }

        private static void BuildBoard()
        {
            var board = new SceneObject("Board");
            // The platforms share two meshes and two materials, so a change to one of these shows
            // on every platform that uses it.
            var low = ShowcaseBoard.Platform(high: false);
            var high = ShowcaseBoard.Platform(high: true);
            var light = new Material(name: "Light platform") { color = ShowcaseBoard.LightPlatform };
            var dark = new Material(name: "Dark platform") { color = ShowcaseBoard.DarkPlatform };
            foreach (var (x, z) in ShowcaseBoard.Cells())
            {
                var platform = new SceneObject("Platform " + x + "," + z);
                platform.transform.SetParent(board.transform, false);
                // The board object stays at the origin, so these local positions are also world
                // positions. Place relies on that when it sets models on cells by world
                // coordinates.
                platform.transform.localPosition = new Vector3(x, 0f, z);
                platform.AddComponent<MeshFilter>().sharedMesh = ShowcaseBoard.IsHigh(x, z) ? high : low;
                // The same parity rule as ShowcaseBoard.PlatformColor, applied to materials: cell
                // (7, 7) has the even sum 14 and is light, (7, 8) is dark. The two should be kept
                // in step.
                platform.AddComponent<MeshRenderer>().sharedMaterial = (x + z) % 2 == 0 ? light : dark;
            }
        }

        private static void BuildModels()
        {
            // The last three arguments are the cell's x and z and the turn in degrees. All five
            // models stand on low cells.
            Place("Red bug", ShowcaseBoard.Bug(new Color(0.86f, 0.27f, 0.24f), new Color(0.2f, 0.16f, 0.16f)), 6, 6, 20f);
            Place("Blue bug", ShowcaseBoard.Bug(new Color(0.27f, 0.5f, 0.88f), new Color(0.16f, 0.18f, 0.24f)), 9, 8, 200f);
            Place("Gold bug", ShowcaseBoard.Bug(new Color(0.95f, 0.72f, 0.25f), new Color(0.24f, 0.18f, 0.12f)), 6, 10, 135f);

            var cone = PrimitiveMeshes.Cone(0.3f, 0.7f, 24);
            // Lifted by 0.35, half the 0.7 given for the cone, so that its base and not its middle
            // meets the platform.
            Place("Cone", PrimitiveMeshes.Merge("Cone", new MeshPart(cone, new Color(0.55f, 0.42f, 0.85f), new Vector3(0f, 0.35f, 0f))), 10, 11, 0f);

            var torus = PrimitiveMeshes.Torus(0.26f, 0.08f, 32, 12);
            Place("Ring", PrimitiveMeshes.Merge("Ring", new MeshPart(torus, new Color(0.98f, 0.82f, 0.3f), new Vector3(0f, 0.3f, 0f), Rotations.Euler(70f, 0f, 0f), Vector3.One)), 8, 5, 30f);
        }

        private static void Place(string name, Mesh mesh, int x, int z, float yaw)
        {
            var model = new SceneObject(name);
            // The height is looked up per cell, so a model moved to a raised cell stands on top of
            // it at 0.64 instead of sinking in. The cell should be one of the board's, since TopOf
            // gives a height for any pair.
            model.transform.SetPositionAndRotation(new Vector3(x, ShowcaseBoard.TopOf(x, z), z), Rotations.Euler(0f, yaw, 0f));
            model.AddComponent<MeshFilter>().sharedMesh = mesh;
            // The colours are already in the mesh parts, so the material stays white and does not
            // tint them.
            model.AddComponent<MeshRenderer>().sharedMaterial = new Material(name: name) { color = Color.white };
        }
    }
}
