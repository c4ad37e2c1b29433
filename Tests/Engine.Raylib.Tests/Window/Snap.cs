using System.Numerics;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    /// <summary>Small scene pieces for the drawing tests: a camera looking north into a texture, flat quads, reading a picture back.</summary>
    internal static class Snap
    {
        public const int Size = 32;

        public static Camera LookingNorth(RenderTexture? target, Color background)
        {
            var camera = new SceneObject("Camera").AddComponent<Camera>();
            camera.transform.position = new Vector3(0f, 0f, -10f);
            camera.orthographic = true;
            camera.orthographicSize = 1f;
            camera.nearClipPlane = 0.1f;
            camera.farClipPlane = 50f;
            camera.targetTexture = target;
            camera.backgroundColor = background;
            return camera;
        }

        /// <summary>A quad facing the camera that fills the view, drawn with <paramref name="material"/>.</summary>
        public static SceneObject Wall(Material material, float z = 0f)
        {
            var wall = new SceneObject("Wall");
            wall.transform.position = new Vector3(0f, 0f, z);
            wall.AddComponent<MeshFilter>().sharedMesh = PrimitiveMeshes.Box(new Vector3(3f, 3f, 0.1f));
            wall.AddComponent<MeshRenderer>().sharedMaterial = material;
            return wall;
        }

        public static Texture2D Flat(Color color, int size = 4)
        {
            var texture = new Texture2D(size, size);
            var pixels = new Color32[size * size];
            System.Array.Fill(pixels, (Color32)color);
            texture.SetPixels32(pixels);
            texture.Apply();
            return texture;
        }

        /// <summary>The main camera, looking North into the window, lit by white ambient light only.</summary>
        public static Camera IntoWindow(Color background)
        {
            RenderSettings.ambientLight = Color.white;
            var camera = LookingNorth(null, background);
            camera.sceneObject.tag = Camera.MainCameraTag;
            return camera;
        }

        /// <summary>Draws a frame of the window (64 pixels square in these tests) and reads it back.</summary>
        public static Texture2D DrawWindow(RaylibRenderer renderer)
        {
            Raylib_cs.Raylib.BeginDrawing();
            renderer.RenderFrame();
            var read = new Texture2D(64, 64);
            read.ReadPixels(new Rect(0f, 0f, 64f, 64f), 0, 0);
            Raylib_cs.Raylib.EndDrawing();
            return read;
        }

        public static Texture2D Read(RenderTexture target)
        {
            var previous = RenderTexture.active;
            RenderTexture.active = target;
            var picture = new Texture2D(target.width, target.height);
            picture.ReadPixels(new Rect(0f, 0f, target.width, target.height), 0, 0);
            RenderTexture.active = previous;
            return picture;
        }

        public static bool Near(Color32 expected, Color32 actual, int tolerance = 6) =>
            System.Math.Abs(expected.r - actual.r) <= tolerance && System.Math.Abs(expected.g - actual.g) <= tolerance && System.Math.Abs(expected.b - actual.b) <= tolerance;
    }
}
