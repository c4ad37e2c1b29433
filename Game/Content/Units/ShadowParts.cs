using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Ostrel.Runtime.Data.Core.Correlations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>The soft shadow every bug and egg carries: a round blur on the platform below, smaller and fainter the higher it flies.</summary>
    public static class ShadowParts
    {
        private static readonly Lazy<Mesh> Disc = new(() => PrimitiveMeshes.Quad(1f, 1f));
        private static readonly Lazy<Material> Blur = new(CreateMaterial);

        /// <summary>A shadow about as wide as its owner.</summary>
        public static DecalShadow AddShadow(this SceneObject owner, float width)
        {
            var shadowObject = owner.Child("Shadow");
            var scaler = shadowObject.Child("Star jump scaler");
            var drawn = scaler.Drawn("Blur", Disc.Value, Blur.Value, new Vector3(0f, 0.01f, 0f));
            drawn.transform.localRotation = Rotations.Euler(90f, 0f, 0f);
            drawn.transform.localScale = new Vector3(width, width, 1f);
            var shadow = shadowObject.AddComponent<DecalShadow>();
            shadow.starJumpScaler = scaler.transform;
            shadow.meshFilter = drawn.GetComponent<MeshFilter>()!;
            shadow.meshRenderer = drawn.GetComponent<MeshRenderer>()!;
            shadow.scaleByAltitude = Correlate(0f, 2.5f, 1f, 0.45f);
            shadow.alphaByAltitude = Correlate(0f, 2.5f, 0.95f, 0.2f);

            // Towards a drop the shadow narrows and fades, so it never hangs over the edge.
            shadow.scaleByEdgeProximity = Correlate(0f, 0.5f, 0.55f, 1f);
            shadow.alphaByEdgeProximity = Correlate(0f, 0.5f, 0.15f, 1f);
            return shadow;
        }

        private static Correlation Correlate(float inFrom, float inTo, float outFrom, float outTo) =>
            new() { input = new Span(inFrom, inTo), output = new Span(outFrom, outTo) };

        private static Material CreateMaterial() =>
            new(name: "Decal shadow") { color = new Color(0.1f, 0.08f, 0.12f, 0.6f), mainTexture = SoftTextures.Blot("Decal shadow"), transparent = true };
    }
}
