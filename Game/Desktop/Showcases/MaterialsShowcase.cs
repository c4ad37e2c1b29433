/*
 * Builds a still scene for comparing materials: Build sets the ambient light, an orthographic
 * camera and a sun, paints two small textures in code and lays out four panels in a two by two
 * grid. Each panel goes through Panel, which joins a mesh to a material and has Label write its
 * name above it. The two blend panels get their materials from Blend and share the same pair of
 * textures. Everything is set once during Build, and nothing here runs per frame.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// The mesh shaders side by side, each panel named by a label standing in the world: lit under a
    /// sun, unlit in its own colours, and the background blend halfway between two pictures and tinted
    /// towards the map's hue.
    /// </summary>
    public static class MaterialsShowcase
    {
        public const string Name = "materials";

        private static readonly Color Background = new(0.08f, 0.09f, 0.13f);
        private static readonly Color Dawn = new(0.98f, 0.72f, 0.45f);
        private static readonly Color Dusk = new(0.32f, 0.36f, 0.72f);
        private static readonly Color Meadow = new(0.46f, 0.78f, 0.52f);

        public static void Build()
        {
            RenderSettings.ambientLight = new Color(0.25f, 0.26f, 0.3f);
            var camera = new SceneObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
            // The panels stand at z 0 and the camera at z -10, so whatever should appear in front
            // of a panel needs a smaller z, as the labels have with -0.1.
            camera.transform.position = new Vector3(0f, 0f, -10f);
            camera.orthographic = true;
            camera.orthographicSize = 5f;
            camera.clearFlags = CameraClearFlags.SolidColor;
            camera.backgroundColor = Background;

            var sun = new SceneObject("Sun").AddComponent<Light>();
            sun.type = LightType.Directional;
            sun.transform.rotation = Rotations.Euler(35f, 30f, 0f);
            sun.intensity = 0.9f;

            Texture2D sunrise = Gradient(Dawn, Dusk);
            Texture2D field = Stripes(Meadow, new Color(0.94f, 0.9f, 0.7f));

            // Only this panel passes its own mesh. Under a directional light a flat box face has
            // one normal and so one even shade, while a sphere shows the full run from lit to
            // dark.
            Panel("Lit", new Vector2(-1.35f, 2.1f), new Material(ShaderNames.Lit, "Lit panel") { color = Meadow }, PrimitiveMeshes.Sphere(1.05f, 32, 16));
            Panel("Unlit", new Vector2(1.35f, 2.1f), new Material(ShaderNames.Unlit, "Unlit panel") { mainTexture = field });
            // This panel and the next differ only in their three numbers, so any difference on
            // screen comes from blend, mapBlend and hue, not from the pictures.
            Panel("Blend ½", new Vector2(-1.35f, -2.3f), Blend(sunrise, field, blend: 0.5f, mapBlend: 0f, hue: 0f));
            Panel("Map tint", new Vector2(1.35f, -2.3f), Blend(sunrise, field, blend: 1f, mapBlend: 0.8f, hue: 0.58f));
        }

        /// <summary>
        /// Makes a new material for each call, so the numbers of one panel do not reach the other.
        /// The old picture goes to the first texture slot and the current one to the second;
        /// swapping them reverses what blend means.
        /// </summary>
        private static Material Blend(Texture2D old, Texture2D current, float blend, float mapBlend, float hue)
        {
            var material = new Material(ShaderNames.BackgroundBlend, "Background blend");
            material.SetTexture(ShaderNames.Texture0Property, old);
            material.SetTexture(ShaderNames.Texture1Property, current);
            material.SetFloat(ShaderNames.BlendProperty, blend);
            material.SetFloat(ShaderNames.MapBlendProperty, mapBlend);
            material.SetFloat(ShaderNames.MapHueProperty, hue);
            return material;
        }

        /// <summary>
        /// Without a mesh the panel is a thin box 2.3 units square. Its top edge lies 1.15 above
        /// the centre and the label is centred 1.55 above, so a label 0.6 high starts 0.1 clear of
        /// the box.
        /// </summary>
        private static void Panel(string label, Vector2 at, Material material, Mesh? mesh = null)
        {
            var panel = new SceneObject(label + " panel");
            panel.transform.position = new Vector3(at.X, at.Y, 0f);
            panel.AddComponent<MeshFilter>().sharedMesh = mesh ?? PrimitiveMeshes.Box(new Vector3(2.3f, 2.3f, 0.05f));
            panel.AddComponent<MeshRenderer>().sharedMaterial = material;
            Label(label, new Vector3(at.X, at.Y + 1.55f, -0.1f));
        }

        // A name in the world above its panel: a canvas of 230 by 60 units at a hundredth of a world unit each.
        private static void Label(string text, Vector3 at)
        {
            var holder = new SceneObject(text + " label");
            holder.AddComponent<RectTransform>().sizeDelta = new Vector2(230f, 60f);
            holder.transform.position = at;
            holder.transform.localScale = new Vector3(0.01f, 0.01f, 0.01f);
            holder.AddComponent<Canvas>().renderMode = CanvasRenderMode.WorldSpace;
            var name = new SceneObject("Text").AddComponent<Text>();
            name.rectTransform.SetParent(holder.transform, false);
            // Anchors from zero to one with no extra size stretch the text over the whole holder,
            // so the box is resized in one place, the holder's sizeDelta.
            name.rectTransform.anchorMin = Vector2.Zero;
            name.rectTransform.anchorMax = Vector2.One;
            name.rectTransform.sizeDelta = Vector2.Zero;
            name.text = text;
            name.fontSize = 40f;
            name.fontStyle = FontStyle.Bold;
            name.alignment = TextAnchor.MiddleCenter;
            name.color = new Color(0.95f, 0.96f, 0.98f);
        }

        private static Texture2D Gradient(Color top, Color bottom)
        {
            const int size = 64;
            var pixels = new Color32[size * size];
            for (int y = 0; y < size; y++)
            {
                // Dividing by size - 1 as a float makes both ends exact: row 0 is the bottom
                // colour, row 63 the top one, and row 21 a third of the way up.
                Color32 row = Color.Lerp(bottom, top, y / (size - 1f));
                for (int x = 0; x < size; x++)
                {
                    pixels[y * size + x] = row;
                }
            }

            return Picture(size, pixels, "Sunrise");
        }

        private static Texture2D Stripes(Color a, Color b)
        {
            const int size = 64;
            var pixels = new Color32[size * size];
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    // Integer division groups x + y into runs of eight: sums 0 to 7 give a, 8 to
                    // 15 give b, 16 to 23 give a again, which draws diagonal stripes. The pattern
                    // repeats every 16 pixels and 64 is a multiple of that, so opposite edges
                    // match.
                    pixels[y * size + x] = ((x + y) / 8) % 2 == 0 ? a : b;
                }
            }

            return Picture(size, pixels, "Field");
        }

        /// <summary>
        /// Expects size * size pixels stored row by row, the index y * size + x that both painters
        /// use.
        /// </summary>
        private static Texture2D Picture(int size, Color32[] pixels, string name)
        {
            var texture = new Texture2D(size, size) { name = name };
            texture.SetPixels32(pixels);
            texture.Apply();
            return texture;
        }
    }
}
