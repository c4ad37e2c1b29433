using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Ostrel.Runtime.Data.Core.Correlations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>The soft shadow every bug and egg carries: a round blur on the platform below, smaller and fainter the higher it flies.</summary>
    public static class ShadowParts
    {
        private static readonly Lazy<Mesh> Disc = new(() => PrimitiveMeshes.Quad(0.6f, 0.6f));
        private static readonly Lazy<Material> Blur = new(CreateMaterial);

        /// <summary>A soft round blur; the theme's shadow material replaces it on the board.</summary>
        public static Material BlurMaterial => Blur.Value;

        public static DecalShadow AddShadow(this SceneObject owner)
        {
            var shadowObject = owner.Child("Shadow");
            var scaler = shadowObject.Child("Star jump scaler");
            var drawn = scaler.Drawn("Blur", Disc.Value, Blur.Value, new Vector3(0f, 0.01f, 0f));
            drawn.transform.localRotation = Rotations.Euler(90f, 0f, 0f);
            var shadow = shadowObject.AddComponent<DecalShadow>();
            shadow.starJumpScaler = scaler.transform;
            shadow.meshFilter = drawn.GetComponent<MeshFilter>()!;
            shadow.meshRenderer = drawn.GetComponent<MeshRenderer>()!;
            shadow.scaleByAltitude = Correlate(0f, 2.5f, 1f, 0.45f);
            shadow.alphaByAltitude = Correlate(0f, 2.5f, 0.6f, 0.12f);

            // Towards a drop the shadow narrows and fades, so it never hangs over the edge.
            shadow.scaleByEdgeProximity = Correlate(0f, 0.5f, 0.55f, 1f);
            shadow.alphaByEdgeProximity = Correlate(0f, 0.5f, 0.15f, 1f);
            return shadow;
        }

        private static Correlation Correlate(float inFrom, float inTo, float outFrom, float outTo) =>
            new() { input = new Span(inFrom, inTo), output = new Span(outFrom, outTo) };

        private static Material CreateMaterial()
        {
            const int size = 32;
            var texture = new Texture2D(size, size) { name = "Shadow blur" };
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    float dx = (x + 0.5f) / size * 2f - 1f;
                    float dy = (y + 0.5f) / size * 2f - 1f;
                    float r = MathF.Sqrt(dx * dx + dy * dy);
                    float a = Math.Clamp(1f - r, 0f, 1f);
                    texture.SetPixel(x, y, new Color(0f, 0f, 0f, a * a * (3f - 2f * a)));
                }
            }

            texture.Apply();
            return new Material(name: "Decal shadow") { color = new Color(0.1f, 0.08f, 0.12f, 1f), mainTexture = texture, transparent = true };
        }
    }
}
