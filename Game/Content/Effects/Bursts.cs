using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Content.Units;

namespace Pellgrove.Game.Content.Effects
{
    /// <summary>One-shot particle bursts: a system that fires its particles once on a child of its own.</summary>
    public static class Bursts
    {
        private static readonly Lazy<Texture2D> Soft = new(() => SoftTextures.Round("Effect particle"));
        private static readonly Lazy<Material> Dust = new(() => new Material(name: "Effect dust") { mainTexture = Soft.Value, transparent = true });
        private static readonly Lazy<Material> Glow = new(() => new Material(name: "Effect glow") { mainTexture = Soft.Value });

        /// <summary>The burst on a child of the effect; the whole object goes once the slowest particle could be gone.</summary>
        public static ParticleSystem Burst(this SceneObject effect, string name, BurstLook look, Vector3 position = default)
        {
            var holder = effect.Child(name, position, look.spread > 0f ? new Vector3(-90f, 0f, 0f) : Vector3.Zero);
            var system = holder.AddComponent<ParticleSystem>();
            system.material = look.blended ? Dust.Value : Glow.Value;
            system.main.loop = false;
            system.main.duration = 0.05f;
            system.main.startLifetime = look.lifetime;
            system.main.startSpeed = look.speed;
            system.main.startSize = look.size;
            system.main.startColor = look.color;
            system.main.gravityModifier = look.gravity;
            // In the world, so that gravity pulls down whichever way the holder is turned.
            system.main.simulationSpace = ParticleSystemSimulationSpace.World;
            system.main.maxParticles = look.count;
            system.emission.rateOverTime = 0f;
            system.emission.SetBursts(new ParticleBurst(0f, look.count));
            system.shape.shapeType = look.spread > 0f ? ParticleSystemShapeType.Cone : ParticleSystemShapeType.Sphere;
            system.shape.radius = look.radius;
            system.shape.angle = look.spread;
            system.colorOverLifetime.enabled = true;
            system.colorOverLifetime.startColor = Color.white;
            system.colorOverLifetime.endColor = look.fadeTo;
            system.sizeOverLifetime.enabled = true;
            system.sizeOverLifetime.size = look.growth;
            if (look.drag)
            {
                system.speedOverLifetime.enabled = true;
                system.speedOverLifetime.speed = new AnimationCurve(new Keyframe(0f, 1f, 0f, -2.5f), new Keyframe(1f, 0.1f, 0f, 0f));
            }

            return system;
        }

        /// <summary>The longest any particle of the look can live.</summary>
        public static float Longest(params BurstLook[] looks)
        {
            float longest = 0f;
            foreach (var look in looks)
            {
                longest = MathF.Max(longest, look.lifetime.max);
            }

            return longest;
        }
    }
}
