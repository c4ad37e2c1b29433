/*
 * Attaches a small looping particle system to a star, on a child object of its own. The glow
 * material is created on first use and then shared by the systems added later, while the other
 * settings are made per star.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>The few glints that rise around a star still to be taken.</summary>
    public static class Sparkles
    {
        private static readonly Lazy<Material> Glint = new(() =>
            new Material(name: "Star glint") { color = new Color(1f, 0.93f, 0.6f, 0.9f), mainTexture = SoftTextures.Round("Star glint"), transparent = true });

        /// <summary>
        /// Each call adds another child and system, so call it once per star.
        /// </summary>
        public static ParticleSystem AddSparkles(this SceneObject star)
        {
            var holder = star.Child("Sparkles", new Vector3(0f, 0.2f, 0f));
            var system = holder.AddComponent<ParticleSystem>();
            system.material = Glint.Value;
            system.main.loop = true;
            system.main.startLifetime = new MinMaxFloat(0.7f, 1.2f);
            system.main.startSpeed = new MinMaxFloat(0.08f, 0.22f);
            system.main.startSize = new MinMaxFloat(0.035f, 0.07f);
            system.main.startColor = new Color(1f, 0.95f, 0.7f, 1f);
            // Negative gravity makes the glints drift upwards.
            system.main.gravityModifier = -0.05f;
            // At 4 a second living at most 1.2 seconds, about 5 glints exist at once, well under
            // this cap.
            system.main.maxParticles = 12;
            system.emission.rateOverTime = 4f;
            system.shape.shapeType = ParticleSystemShapeType.Sphere;
            system.shape.radius = 0.16f;
            system.colorOverLifetime.enabled = true;
            system.colorOverLifetime.startColor = Color.white;
            // Ends at zero alpha, so glints fade out instead of popping away.
            system.colorOverLifetime.endColor = new Color(1f, 0.8f, 0.4f, 0f);
            return system;
        }
    }
}
