using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// What happens to the window's picture after the cameras: the post-processing volumes,
    /// blended by weight, as one colour-grading pass, then the full-screen passes in order, each
    /// a program picked by its material's shader name with the material's properties as uniforms.
    /// Cameras draw into an off-screen picture only while one of these is active.
    /// </summary>
    internal sealed class PostStack : IDisposable
    {
        private readonly Dictionary<string, Raylib_cs.Shader> programs = new(StringComparer.Ordinal);
        private readonly Dictionary<(uint Program, int Property), int> locations = new();
        private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
        private readonly PostProcessSettings settings = new();
        private readonly Raylib_cs.Shader grading;
        private readonly int gradingScreen;
        private readonly int gradingSaturation;
        private readonly int gradingContrast;
        private readonly int gradingBrightness;
        private readonly int gradingVignette;
        private readonly int gradingFilter;
        private readonly TextureCache textures;
        private RenderTexture2D first;
        private RenderTexture2D second;

        public PostStack(TextureCache textures)
        {
            this.textures = textures;
            grading = RaylibApi.LoadShaderFromMemory(FullScreenShaders.Vertex, FullScreenShaders.ColorGrading);
            gradingScreen = RaylibApi.GetShaderLocation(grading, "screenSize");
            gradingSaturation = RaylibApi.GetShaderLocation(grading, "saturation");
            gradingContrast = RaylibApi.GetShaderLocation(grading, "contrast");
            gradingBrightness = RaylibApi.GetShaderLocation(grading, "brightness");
            gradingVignette = RaylibApi.GetShaderLocation(grading, "vignette");
            gradingFilter = RaylibApi.GetShaderLocation(grading, "colorFilter");
            Register("Shockwave", FullScreenShaders.Shockwave);
        }

        /// <summary>Adds (or replaces) the program for a shader name; GLSL 330, reading texture0 at fragTexCoord.</summary>
        public void Register(string shaderName, string fragmentSource)
        {
            ArgumentNullException.ThrowIfNull(shaderName);
            ArgumentNullException.ThrowIfNull(fragmentSource);
            if (programs.Remove(shaderName, out Raylib_cs.Shader old))
            {
                RaylibApi.UnloadShader(old);
            }

            programs[shaderName] = RaylibApi.LoadShaderFromMemory(FullScreenShaders.Vertex, fragmentSource);
        }

        /// <summary>Whether anything would change the picture this frame.</summary>
        public bool IsActive(RenderRegistry registry)
        {
            var volumes = registry.postProcessVolumes;
            for (int i = 0; i < volumes.Count; i++)
            {
                if (volumes[i].profile is not null && volumes[i].weight > 0f)
                {
                    return true;
                }
            }

            var passes = registry.fullScreenPasses;
            for (int i = 0; i < passes.Count; i++)
            {
                if (passes[i].material is not null)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>The off-screen picture the window's cameras draw into this frame, sized to the window.</summary>
        public RenderTexture2D Begin(int width, int height)
        {
            first = Fit(first, width, height);
            second = Fit(second, width, height);
            RaylibApi.BeginTextureMode(first);
            RaylibApi.ClearBackground(Raylib_cs.Color.Black);
            RaylibApi.EndTextureMode();
            return first;
        }

        /// <summary>Runs grading and passes over the picture and puts the result in the window.</summary>
        public unsafe void Finish(RenderRegistry registry, Vector3 viewPoint, int width, int height)
        {
            PostProcessing.Blend(registry, viewPoint, settings);
            IReadOnlyList<FullScreenPass> passes = registry.GetFullScreenPassesInOrder();

            Vector2 size = new(width, height);
            float saturation = settings.GetFloat(PostProcessSettings.Saturation);
            float contrast = settings.GetFloat(PostProcessSettings.Contrast);
            float brightness = settings.GetFloat(PostProcessSettings.Brightness);
            float vignette = settings.GetFloat(PostProcessSettings.Vignette);
            Color filter = settings.GetColor(PostProcessSettings.ColorFilter);
            Vector4 filterValue = new(filter.r, filter.g, filter.b, filter.a);
            RaylibApi.SetShaderValue(grading, gradingScreen, &size, ShaderUniformDataType.Vec2);
            RaylibApi.SetShaderValue(grading, gradingSaturation, &saturation, ShaderUniformDataType.Float);
            RaylibApi.SetShaderValue(grading, gradingContrast, &contrast, ShaderUniformDataType.Float);
            RaylibApi.SetShaderValue(grading, gradingBrightness, &brightness, ShaderUniformDataType.Float);
            RaylibApi.SetShaderValue(grading, gradingVignette, &vignette, ShaderUniformDataType.Float);
            RaylibApi.SetShaderValue(grading, gradingFilter, &filterValue, ShaderUniformDataType.Vec4);

            RenderTexture2D source = first;
            RenderTexture2D spare = second;
            int runnable = 0;
            for (int i = 0; i < passes.Count; i++)
            {
                if (ProgramFor(passes[i].material).HasValue)
                {
                    runnable++;
                }
            }

            Blit(source.Texture, grading, runnable == 0 ? null : spare, width, height);
            if (runnable > 0)
            {
                (source, spare) = (spare, source);
            }

            int done = 0;
            for (int i = 0; i < passes.Count; i++)
            {
                Material material = passes[i].material;
                Raylib_cs.Shader? program = ProgramFor(material);
                if (!program.HasValue)
                {
                    continue;
                }

                SetUniforms(program.Value, material, size);
                done++;
                bool last = done == runnable;
                Blit(source.Texture, program.Value, last ? null : spare, width, height);
                if (!last)
                {
                    (source, spare) = (spare, source);
                }
            }
        }

        public void Dispose()
        {
            RaylibApi.UnloadShader(grading);
            foreach (var program in programs.Values)
            {
                RaylibApi.UnloadShader(program);
            }

            programs.Clear();
            if (first.Id != 0)
            {
                RaylibApi.UnloadRenderTexture(first);
            }

            if (second.Id != 0)
            {
                RaylibApi.UnloadRenderTexture(second);
            }
        }

        private Raylib_cs.Shader? ProgramFor(Material? material)
        {
            if (material is null)
            {
                return null;
            }

            if (programs.TryGetValue(material.shaderName, out Raylib_cs.Shader program))
            {
                return program;
            }

            if (reportedMissing.Add(material.shaderName))
            {
                Log.Warning("No full-screen program is called \"" + material.shaderName + "\"; the pass with material " + material.name + " is skipped.");
            }

            return null;
        }

        private unsafe void SetUniforms(Raylib_cs.Shader program, Material material, Vector2 size)
        {
            int screenLoc = Location(program, Shader.PropertyToID("screenSize"));
            RaylibApi.SetShaderValue(program, screenLoc, &size, ShaderUniformDataType.Vec2);
            for (int i = 0; i < material.propertyCount; i++)
            {
                MaterialProperty property = material.GetPropertyAt(i);
                int loc = Location(program, property.id);
                if (loc < 0)
                {
                    continue;
                }

                switch (property.type)
                {
                    case MaterialPropertyType.Float:
                        float f = property.floatValue;
                        RaylibApi.SetShaderValue(program, loc, &f, ShaderUniformDataType.Float);
                        break;
                    case MaterialPropertyType.Vector:
                        Vector4 v = property.vectorValue;
                        RaylibApi.SetShaderValue(program, loc, &v, ShaderUniformDataType.Vec4);
                        break;
                    case MaterialPropertyType.Color:
                        Color c = property.colorValue;
                        Vector4 cv = new(c.r, c.g, c.b, c.a);
                        RaylibApi.SetShaderValue(program, loc, &cv, ShaderUniformDataType.Vec4);
                        break;
                    case MaterialPropertyType.Texture:
                        RaylibApi.SetShaderValueTexture(program, loc, textures.Resolve(property.textureValue));
                        break;
                }
            }
        }

        private int Location(Raylib_cs.Shader program, int property)
        {
            if (!locations.TryGetValue((program.Id, property), out int loc))
            {
                loc = RaylibApi.GetShaderLocation(program, Shader.IDToPropertyName(property));
                locations[(program.Id, property)] = loc;
            }

            return loc;
        }

        // Draws a picture over a whole target (the window when null) through a program. Render
        // textures hold their rows bottom up, so the source rectangle is flipped.
        private static void Blit(Raylib_cs.Texture2D picture, Raylib_cs.Shader program, RenderTexture2D? into, int width, int height)
        {
            if (into.HasValue)
            {
                RaylibApi.BeginTextureMode(into.Value);
            }

            RaylibApi.BeginShaderMode(program);
            RaylibApi.DrawTextureRec(picture, new Rectangle(0, 0, picture.Width, -picture.Height), Vector2.Zero, Raylib_cs.Color.White);
            RaylibApi.EndShaderMode();
            if (into.HasValue)
            {
                RaylibApi.EndTextureMode();
            }
        }

        private static RenderTexture2D Fit(RenderTexture2D target, int width, int height)
        {
            if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
            {
                return target;
            }

            if (target.Id != 0)
            {
                RaylibApi.UnloadRenderTexture(target);
            }

            RenderTexture2D made = RaylibApi.LoadRenderTexture(width, height);
            RaylibApi.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
            return made;
        }
    }
}
