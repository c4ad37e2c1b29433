using System;
using System.Collections.Generic;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// One program meshes are drawn with, and raylib's material that carries it into each draw: the
    /// material colour, up to two textures (named by the model's material properties, bound as
    /// texture0 and texture1) and float uniforms named after material properties, each with the
    /// value it takes when a material does not set it.
    /// </summary>
    internal unsafe class MeshShader : IDisposable
    {
        // The raylib material maps whose textures raylib binds as texture0 and texture1.
        private static readonly MaterialMapIndex[] TextureSlots = { MaterialMapIndex.Albedo, MaterialMapIndex.Metalness };

        private readonly int[] textureProperties;
        private readonly (int Property, int Location, float Default)[] floats;

        public MeshShader(string fragmentSource, string[] textureProperties, params (string Name, float Default)[] floatProperties)
        {
            if (textureProperties.Length > TextureSlots.Length)
            {
                throw new ArgumentException("A mesh shader reads at most " + TextureSlots.Length + " textures", nameof(textureProperties));
            }

            shader = RaylibApi.LoadShaderFromMemory(MeshShaderSources.Vertex, fragmentSource);
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RaylibApi.GetShaderLocation(shader, "matModel");
            shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = RaylibApi.GetShaderLocation(shader, "matNormal");
            material = RaylibApi.LoadMaterialDefault();
            material.Shader = shader;
            this.textureProperties = Array.ConvertAll(textureProperties, Shader.PropertyToID);
            var found = new List<(int, int, float)>();
            foreach (var (name, fallback) in floatProperties)
            {
                found.Add((Shader.PropertyToID(name), RaylibApi.GetShaderLocation(shader, name), fallback));
            }

            floats = found.ToArray();
        }

        public Raylib_cs.Shader shader { get; }

        /// <summary>Raylib's material that carries the shader, the colour and the textures of each draw.</summary>
        public Raylib_cs.Material material;

        /// <summary>Takes the model material's colour, textures and float properties for the next draw.</summary>
        public void Apply(Material source, TextureCache textures)
        {
            MaterialMap* albedo = &material.Maps[(int)MaterialMapIndex.Albedo];
            Color c = source.color;
            albedo->Color = new Raylib_cs.Color(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));
            for (int i = 0; i < textureProperties.Length; i++)
            {
                material.Maps[(int)TextureSlots[i]].Texture = textures.Resolve(source.GetTexture(textureProperties[i]));
            }

            for (int i = 0; i < floats.Length; i++)
            {
                var (property, location, fallback) = floats[i];
                if (location < 0)
                {
                    continue;
                }

                float value = source.HasProperty(property) ? source.GetFloat(property) : fallback;
                RaylibApi.SetShaderValue(shader, location, &value, ShaderUniformDataType.Float);
            }
        }

        public void Dispose()
        {
            // The textures in the maps belong to the texture cache; only the program and the map array are ours.
            for (int i = 0; i < TextureSlots.Length; i++)
            {
                material.Maps[(int)TextureSlots[i]].Texture = default;
            }

            RaylibApi.UnloadMaterial(material);
        }

        internal static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
    }
}
