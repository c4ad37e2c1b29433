/*
 * Chooses the program a material's mesh is drawn with, by the material's shader name. Unlit and
 * background materials get a fixed shader built in the constructor, while lit and unknown names
 * get whichever lit program is current. LitShader.SetLights changes that one, so For has to be
 * asked after the view's lights are set, and its answer should not be kept for another view.
 */
using System;
using System.Collections.Generic;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>The mesh shaders by the names materials give (<see cref="ShaderNames"/>); an unknown name draws lit, with one warning.</summary>
    internal sealed class MeshShaders : IDisposable
    {
        private readonly Dictionary<string, MeshShader> byName = new(StringComparer.Ordinal);
        private readonly HashSet<string> reportedUnknown = new(StringComparer.Ordinal);

        public MeshShaders()
        {
            lit = new LitShader();
            byName.Add(ShaderNames.Unlit, new MeshShader(MeshShaderSources.Unlit, new[] { Material.MainTextureProperty }));
            // A material that sets none of these floats shows its second texture in full, without
            // a tint.
            byName.Add(ShaderNames.BackgroundBlend, new MeshShader(
                MeshShaderSources.BackgroundBlend,
                new[] { ShaderNames.Texture0Property, ShaderNames.Texture1Property },
                (ShaderNames.BlendProperty, 1f),
                (ShaderNames.MapBlendProperty, 0f),
                (ShaderNames.MapHueProperty, 0f)));
        }

        public LitShader lit { get; }

        public MeshShader For(Material material)
        {
            // Lit surfaces draw with the program the view's lights chose.
            if (string.Equals(material.shaderName, ShaderNames.Lit, StringComparison.Ordinal))
            {
                return lit.current;
            }

            if (byName.TryGetValue(material.shaderName, out MeshShader? shader))
            {
                return shader;
            }

            // Add is true only the first time a name is seen, which keeps the warning from
            // repeating at every draw.
            if (reportedUnknown.Add(material.shaderName))
            {
                Log.Warning("Material " + material.name + " names the shader \"" + material.shaderName + "\", which the host does not have; it is drawn lit.");
            }

            return lit.current;
        }

        public void Dispose()
        {
            foreach (var shader in byName.Values)
            {
                shader.Dispose();
            }

            lit.Dispose();

            byName.Clear();
        }
    }
}
