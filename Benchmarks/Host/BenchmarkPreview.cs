/*
 * Renders a small board with a labelled canvas into a square texture and copies the pixels back to
 * main memory. Build creates the camera, the board and the canvas in the current scene and ties
 * all drawing to one render texture. RenderAndRead draws on request and fills picture, and Save
 * does the same before writing a PNG.
 */
using System.Numerics;
using Pellgrove.Engine;



namespace Pellgrove.Benchmarks.Host
{
    /// <summary>
    /// What a level preview or a share picture costs: a small board far from the main view, drawn by
    /// its own camera into a square texture with a canvas of labels over it, and read back.
    /// </summary>
    internal sealed class BenchmarkPreview
    {
        /// <summary>
        /// The board, the camera and its aim are all placed relative to this point.
        /// </summary>
        private static readonly Vector3 Place = new(500f, 0f, 500f);

        private readonly Pellgrove.Engine.Camera camera;
        private readonly RenderTexture target;
        private readonly Texture2D picture;

        private BenchmarkPreview(Pellgrove.Engine.Camera camera, RenderTexture target)
        {
            this.camera = camera;
            this.target = target;
            // Same size as the target, so the full read in RenderAndRead fits exactly.
            picture = new Texture2D(target.width, target.height);
        }

        public static BenchmarkPreview Build(int size)
        {
            var target = new RenderTexture(size, size);
            var holder = new SceneObject("Preview camera");
            Quaternion look = Rotations.Euler(52f, 45f, 0f);
            // Moves the camera back 20 units along its own view direction, so Place is in the
            // middle of the picture. That distance lies between the clip planes of 1 and 60.
            holder.transform.SetPositionAndRotation(Place - Vector3.Transform(Vector3.UnitZ, look) * 20f, look);
            var camera = holder.AddComponent<Pellgrove.Engine.Camera>();
            camera.orthographic = true;
            camera.orthographicSize = 3f;
            camera.nearClipPlane = 1f;
            camera.farClipPlane = 60f;
            camera.targetTexture = target;
            camera.backgroundColor = new Pellgrove.Engine.Color(0.1f, 0.12f, 0.18f);

            // Drawn when asked, not with every window frame.
            camera.enabled = false;

            var platform = PrimitiveMeshes.Box(new Vector3(0.92f, 0.3f, 0.92f));
            var light = new Pellgrove.Engine.Material(name: "Preview platform") { color = new Pellgrove.Engine.Color(0.9f, 0.85f, 0.75f) };
            // Five by five cells centred on Place, 25 in all. They stand one unit apart and are
            // 0.92 wide, which leaves gaps of 0.08. All share one mesh and one material.
            for (int x = -2; x <= 2; x++)
            {
                for (int z = -2; z <= 2; z++)
                {
                    var cell = new SceneObject("Preview cell");
                    cell.transform.position = Place + new Vector3(x, 0f, z);
                    cell.AddComponent<MeshFilter>().sharedMesh = platform;
                    cell.AddComponent<MeshRenderer>().sharedMaterial = light;
                }
            }

            var overlay = new SceneObject("Preview labels").AddComponent<Canvas>();
            // Ties the canvas to the preview camera, so the labels end up in its texture and not
            // over the window.
            overlay.renderMode = CanvasRenderMode.ScreenSpaceCamera;
            overlay.worldCamera = camera;
            var band = new SceneObject("Band").AddComponent<Image>();
            band.rectTransform.SetParent(overlay.transform, false);
            band.rectTransform.anchorMin = Vector2.Zero;
            // The band fills the lowest 15 percent of the picture at full width, about 77 pixels
            // for a size of 512.
            band.rectTransform.anchorMax = new Vector2(1f, 0.15f);
            band.rectTransform.sizeDelta = Vector2.Zero;
            band.color = new Pellgrove.Engine.Color(0f, 0f, 0f, 0.5f);
            var title = new SceneObject("Title").AddComponent<Text>();
            title.rectTransform.SetParent(band.transform, false);
            title.rectTransform.anchorMin = Vector2.Zero;
            title.rectTransform.anchorMax = Vector2.One;
            title.rectTransform.sizeDelta = Vector2.Zero;
            title.text = "Level 12";
            title.fontSize = 40f;
            title.alignment = TextAnchor.MiddleCenter;
            return new BenchmarkPreview(camera, target);
        }

        public void RenderAndRead()
        {
            camera.Render();
            // ReadPixels reads from the active render texture, so the target is made active after
            // rendering and released once the copy is done.
            RenderTexture.active = target;
            picture.ReadPixels(new Pellgrove.Engine.Rect(0f, 0f, target.width, target.height), 0, 0);
            RenderTexture.active = null;
        }

        /// <summary>
        /// Renders afresh, so the file shows the board as it is now. A relative path is taken from
        /// the current directory, and an existing file is overwritten.
        /// </summary>
        public void Save(string path)
        {
            RenderAndRead();
            System.IO.File.WriteAllBytes(System.IO.Path.GetFullPath(path), ImageConversion.EncodeToPNG(picture));
        }
    }
}
