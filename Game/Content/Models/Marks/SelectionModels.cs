/*
 * Builds the selection marker as a small tree of scene objects: a glow quad, a ring mesh and an
 * empty node that carries a particle system. Build describes the tree with ModelNode, turns it
 * into scene objects, then finds the sparkle node by name and configures its emitter. Meshes and
 * materials are created on first use and shared by every marker built, so changing one at run time
 * changes them all.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Marks
{
    /// <summary>
    /// The ring under the bug the player's finger is on: a bright flat ring over a soft glow,
    /// lying on y = 0 (the platform's top), with sparkles rising from it. Light and warm, so it
    /// shows on every theme's turf.
    /// </summary>
    public static class SelectionModels
    {
        public const string Ring = "Ring";
        public const string Glow = "Glow";
        public const string Sparkles = "Sparkles";

        /// <summary>
        /// Baked into the ring's vertex colours; its 0.95 alpha only blends because the ring has
        /// its own transparent material instead of the opaque default.
        /// </summary>
        private static readonly Color RingColor = new(1f, 0.95f, 0.7f, 0.95f);
        /// <summary>
        /// The y scale of 0.35 against 0.78 across flattens the torus, and the 0.02 lift puts its
        /// centre above the glow at 0.012.
        /// </summary>
        private static readonly Lazy<Mesh> ring = new(() => new ModelParts()
            .Add(PrimitiveMeshes.Torus(0.5f, 0.07f, 40, 8), RingColor, new Vector3(0f, 0.02f, 0f), new Vector3(0.78f, 0.35f, 0.78f))
            .ToMesh("Selection ring"));

        private static readonly Lazy<Mesh> glow = new(() => PrimitiveMeshes.Quad(0.95f, 0.95f));
        private static readonly Lazy<Material> ringMaterial = new(() => new Material(name: "Selection ring") { color = Color.white, transparent = true });
        private static readonly Lazy<Material> glowMaterial = new(() => new Material(name: "Selection glow")
        {
            color = new Color(1f, 0.93f, 0.62f, 0.5f),
            mainTexture = SoftTextures.Round("Selection glow"),
            transparent = true,
        });

        public static SceneObject Build()
        {
            var root = new ModelNode("Selection")
            {
                children =
                {
                    new ModelNode(Glow) { position = new Vector3(0f, 0.012f, 0f), rotation = new Vector3(90f, 0f, 0f), mesh = glow.Value, material = glowMaterial.Value },
                    new ModelNode(Ring) { mesh = ring.Value, material = ringMaterial.Value },
                    new ModelNode(Sparkles) { position = new Vector3(0f, 0.05f, 0f) },
                },
            }.Build();

            // The lookup relies on the node built above having this same name; without a match
            // this line throws.
            var sparkles = root.transform.Find(Sparkles)!.sceneObject.AddComponent<ParticleSystem>();
            sparkles.main.loop = true;
            sparkles.main.duration = 1f;
            sparkles.main.startLifetime = new MinMaxFloat(0.5f, 0.9f);
            sparkles.main.startSpeed = new MinMaxFloat(0.2f, 0.45f);
            sparkles.main.startSize = new MinMaxFloat(0.05f, 0.1f);
            sparkles.main.startColor = new Color(1f, 0.92f, 0.6f, 0.8f);
            sparkles.main.gravityModifier = -0.05f;
            // World space leaves sparkles already emitted where they are when the marker moves.
            sparkles.main.simulationSpace = ParticleSystemSimulationSpace.World;
            // At 22 a second living at most 0.9 seconds, about 20 are alive at once, well under
            // this cap.
            sparkles.main.maxParticles = 40;
            sparkles.emission.rateOverTime = 22f;
            sparkles.shape.shapeType = ParticleSystemShapeType.Cone;
            sparkles.shape.radius = 0.32f;
            sparkles.shape.angle = 8f;
            sparkles.colorOverLifetime.enabled = true;
            sparkles.colorOverLifetime.startColor = Color.white;
            // Zero alpha at the end fades each sparkle out before it is removed.
            sparkles.colorOverLifetime.endColor = new Color(1f, 0.8f, 0.4f, 0f);
            sparkles.sizeOverLifetime.enabled = true;
            sparkles.sizeOverLifetime.size = AnimationCurve.EaseInOut(0f, 1f, 1f, 0.3f);

            // The cone emits along its forward: point it up.
            sparkles.transform.localRotation = Rotations.Euler(-90f, 0f, 0f);
            return root;
        }
    }
}
