/*
 * Runs a camera's finished picture through blur, bloom, colour grading and the full-screen passes.
 * Begin prepares an off-screen target for the camera to draw into, and Finish, called with the
 * same size, processes that target and writes the result to a render texture or the window. Both
 * find their targets through ScratchFor, which keeps a set for each picture size. Each step is one
 * Blit from one target to another, so the steps alternate between targets and never read the one
 * they write. IsActive tells whether the detour is worth taking at all.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// What happens to a camera's picture after it is drawn: the post-processing volumes that reach
    /// the camera, blended by weight, as a blur, a bloom and one colour-grading pass, then (for the
    /// window) the full-screen passes in order, each a program picked by its material's shader name
    /// with the material's properties as uniforms. Pictures go through off-screen targets of their
    /// own size only while one of these is active.
    /// </summary>
    internal sealed class PostStack : IDisposable
    {
        /// <summary>A blur of 1 spreads over this share of the picture's height.</summary>
        private const float BlurReach = 1f / 20f;

        /// <summary>Brighter than this (0..1, the brightest channel) glows under bloom.</summary>
        private const float BloomThreshold = 0.7f;

        /// <summary>
        /// The stack owns these programs: Register unloads one it replaces, and Dispose unloads the
        /// rest.
        /// </summary>
        private readonly Dictionary<string, Raylib_cs.Shader> programs = new(StringComparer.Ordinal);
        /// <summary>
        /// Uniform locations by program and property, so the driver is asked by name only once; a
        /// location of -1, for a uniform the program lacks, is remembered too.
        /// </summary>
        private readonly Dictionary<(uint Program, int Property), int> locations = new();
        /// <summary>
        /// Shader names already warned about, so a pass that runs every frame is reported once.
        /// </summary>
        private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
        private readonly Dictionary<(int Width, int Height), Scratch> scratches = new();
        /// <summary>
        /// Filled anew by the blend in each Finish and read straight after it.
        /// </summary>
        private readonly PostProcessSettings settings = new();
        private readonly Raylib_cs.Shader grading;
        private readonly int gradingScreen;
        private readonly int gradingSaturation;
        private readonly int gradingContrast;
        private readonly int gradingBrightness;
        private readonly int gradingVignette;
        private readonly int gradingFilter;
        private readonly int gradingBloom;
        private readonly int gradingBloomTexture;
        private readonly Raylib_cs.Shader blur;
        private readonly int blurStep;
        private readonly int blurThreshold;
        /// <summary>
        /// Borrowed from the caller; Dispose leaves it alone.
        /// </summary>
        private readonly TextureCache textures;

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
            gradingBloom = RaylibApi.GetShaderLocation(grading, "bloom");
            gradingBloomTexture = RaylibApi.GetShaderLocation(grading, "bloomTexture");
            blur = RaylibApi.LoadShaderFromMemory(FullScreenShaders.Vertex, FullScreenShaders.Blur);
            blurStep = RaylibApi.GetShaderLocation(blur, "texelStep");
            blurThreshold = RaylibApi.GetShaderLocation(blur, "threshold");
            // Goes through the same path as later programs, so registering that name again
            // replaces it.
            Register("Shockwave", FullScreenShaders.Shockwave);
        }

        /// <summary>Adds (or replaces) the program for a shader name; GLSL 330, reading texture0 at fragTexCoord.</summary>
        public void Register(string shaderName, string fragmentSource)
        {
            ArgumentNullException.ThrowIfNull(shaderName);
            ArgumentNullException.ThrowIfNull(fragmentSource);
            // The old program is unloaded here because dropping it from the dictionary would not
            // free it on the GPU.
            if (programs.Remove(shaderName, out Raylib_cs.Shader old))
            {
                RaylibApi.UnloadShader(old);
            }

            programs[shaderName] = RaylibApi.LoadShaderFromMemory(FullScreenShaders.Vertex, fragmentSource);
        }

        /// <summary>Whether anything would change the picture of a camera with <paramref name="cullingMask"/> (the window's passes included when asked).</summary>
        public bool IsActive(RenderRegistry registry, int cullingMask, PostPasses passes)
        {
            var volumes = registry.postProcessVolumes;
            for (int i = 0; i < volumes.Count; i++)
            {
                // A volume counts only with a profile, a positive weight and a layer in the mask.
                // The camera's position is not considered here; Finish passes it to the blend.
                if (volumes[i].profile is not null && volumes[i].weight > 0f && volumes[i].Reaches(cullingMask))
                {
                    return true;
                }
            }

            if (passes == PostPasses.Included)
            {
                var list = registry.fullScreenPasses;
                for (int i = 0; i < list.Count; i++)
                {
                    // The shader name is not checked, so a pass without a program still makes this
                    // true; Finish then skips that pass and delivers the graded picture.
                    if (list[i].material is not null)
                    {
                        return true;
                    }
                }
            }

            return false;
        }

        /// <summary>
        /// The off-screen picture a camera draws into this time, of the given size: black, or a copy
        /// of <paramref name="startFrom"/> so that a camera drawing over a texture keeps what is there.
        /// </summary>
        public RenderTexture2D Begin(int width, int height, Raylib_cs.Texture2D? startFrom = null)
        {
            // The same target is handed out each time for a given size, so a picture has to be
            // finished before the next Begin of that size clears it.
            Scratch scratch = ScratchFor(width, height);
            RaylibApi.BeginTextureMode(scratch.picture);
            RaylibApi.ClearBackground(Raylib_cs.Color.Black);
            if (startFrom.HasValue)
            {
                // The negative height turns the rows over, as render textures store them bottom
                // up. The texture is drawn unscaled, so it should have the size asked for.
                RaylibApi.DrawTextureRec(startFrom.Value, new Rectangle(0, 0, width, -height), Vector2.Zero, Raylib_cs.Color.White);
            }

            // The target is closed again here; the caller opens it to draw the camera's view.
            RaylibApi.EndTextureMode();
            return scratch.picture;
        }

        /// <summary>
        /// Blurs, blooms and grades the picture made since <see cref="Begin"/> with what reaches a camera
        /// at <paramref name="viewPoint"/> with <paramref name="cullingMask"/>, runs the full-screen
        /// passes when asked, and puts the result into <paramref name="into"/> (the window when null).
        /// </summary>
        public unsafe void Finish(RenderRegistry registry, Vector3 viewPoint, int cullingMask, PostPasses passes, RenderTexture2D? into, int width, int height)
        {
            // Width and height must be those given to Begin, or this finds a different set of
            // targets without the camera's picture.
            Scratch scratch = ScratchFor(width, height);
            PostProcessing.Blend(registry, viewPoint, cullingMask, settings);
            Raylib_cs.Texture2D source = scratch.picture.Texture;

            // Limited to 0 to 4; at 0.001 or less the blur is skipped and the picture stays at
            // full size.
            float softness = Math.Clamp(settings.GetFloat(PostProcessSettings.Blur), 0f, 4f);
            if (softness > 1e-3f)
            {
                // Half size, twice over in both directions: wide and smooth for little work.
                float reach = softness * BlurReach;
                // Steps are shares of the picture, and height / width turns a share of the height
                // into one of the width, so the blur is equally wide both ways. At 1600 by 900
                // with a softness of 1, reach is 0.05: the horizontal step is 0.05 * 900 / 1600 /
                // 4, about 0.007, and the vertical one 0.0125, both 11.25 pixels.
                BlurPass(source, scratch.halfA, new Vector2(reach * height / width / 4f, 0f), -1f);
                BlurPass(scratch.halfA.Texture, scratch.halfB, new Vector2(0f, reach / 4f), -1f);
                // The second round uses half the step, about 5.6 pixels in the same example. It
                // can write halfA again because the pass before has already read it, and the
                // result ends in halfB.
                BlurPass(scratch.halfB.Texture, scratch.halfA, new Vector2(reach * height / width / 8f, 0f), -1f);
                BlurPass(scratch.halfA.Texture, scratch.halfB, new Vector2(0f, reach / 8f), -1f);
                source = scratch.halfB.Texture;
            }

            float glow = Math.Max(0f, settings.GetFloat(PostProcessSettings.Bloom));
            // The grading program samples a bloom texture whether or not there is bloom, so a
            // plain one is given when there is none.
            Raylib_cs.Texture2D bloomPicture = TextureCache.White;
            if (glow > 1e-3f)
            {
                float spread = 1f / 60f;
                // The threshold applies to this pass alone; the next one spreads what it kept. At
                // 1600 by 900 both steps come to 15 pixels. The input is already blurred when
                // there is a blur.
                BlurPass(source, scratch.halfA, new Vector2(spread * height / width, 0f), BloomThreshold);
                // Goes to halfC and not halfB, because source may be halfB and the grading still
                // has to read it.
                BlurPass(scratch.halfA.Texture, scratch.halfC, new Vector2(0f, spread), -1f);
                bloomPicture = scratch.halfC.Texture;
            }
            else
            {
                // A tiny or zero glow becomes exactly 0, so that the white texture bound in its
                // place adds nothing.
                glow = 0f;
            }

            Vector2 size = new(width, height);
            float saturation = settings.GetFloat(PostProcessSettings.Saturation);
            float contrast = settings.GetFloat(PostProcessSettings.Contrast);
            float brightness = settings.GetFloat(PostProcessSettings.Brightness);
            float vignette = settings.GetFloat(PostProcessSettings.Vignette);
            Color filter = settings.GetColor(PostProcessSettings.ColorFilter);
            Vector4 filterValue = new(filter.r, filter.g, filter.b, filter.a);
            // The values stay in the program until set again, so they can be given here, ahead of
            // the Blit that uses them.
            RaylibApi.SetShaderValue(grading, gradingScreen, &size, ShaderUniformDataType.Vec2);
            RaylibApi.SetShaderValue(grading, gradingSaturation, &saturation, ShaderUniformDataType.Float);
            RaylibApi.SetShaderValue(grading, gradingContrast, &contrast, ShaderUniformDataType.Float);
            RaylibApi.SetShaderValue(grading, gradingBrightness, &brightness, ShaderUniformDataType.Float);
            RaylibApi.SetShaderValue(grading, gradingVignette, &vignette, ShaderUniformDataType.Float);
            RaylibApi.SetShaderValue(grading, gradingFilter, &filterValue, ShaderUniformDataType.Vec4);
            RaylibApi.SetShaderValue(grading, gradingBloom, &glow, ShaderUniformDataType.Float);

            // A render texture gets an empty list, so its grading is the last step.
            IReadOnlyList<FullScreenPass> list = passes == PostPasses.Included ? registry.GetFullScreenPassesInOrder() : Array.Empty<FullScreenPass>();
            // Counted beforehand because the last step has to write to the destination, and a pass
            // without a program must not be taken for the last one.
            int runnable = 0;
            for (int i = 0; i < list.Count; i++)
            {
                if (ProgramFor(list[i].material).HasValue)
                {
                    runnable++;
                }
            }

            RenderTexture2D spare = scratch.second;
            RenderTexture2D other = scratch.picture;
            // Grading runs even with neutral settings, since it is also the step that carries the
            // picture onwards. It writes to the second target when passes follow, as source may be
            // the first.
            Blit(source, grading, runnable == 0 ? into : spare, bloomPicture);
            Raylib_cs.Texture2D current = spare.Texture;
            int done = 0;
            for (int i = 0; i < list.Count; i++)
            {
                Material material = list[i].material;
                // Gives the same answer as in the count above, so done reaches runnable exactly at
                // the last pass that runs.
                Raylib_cs.Shader? program = ProgramFor(material);
                if (!program.HasValue)
                {
                    continue;
                }

                SetUniforms(program.Value, material, size);
                done++;
                bool last = done == runnable;
                // With three passes, grading goes from picture to second, the first pass from
                // second to picture, the second back to second, and the third from there into the
                // destination.
                Blit(current, program.Value, last ? into : other, null);
                if (!last)
                {
                    // What was just written is the next input, and the swap makes the target just
                    // read the next output.
                    current = other.Texture;
                    (other, spare) = (spare, other);
                }
            }
        }

        /// <summary>
        /// Targets handed out by Begin are no longer valid after this.
        /// </summary>
        public void Dispose()
        {
            RaylibApi.UnloadShader(grading);
            RaylibApi.UnloadShader(blur);
            foreach (var program in programs.Values)
            {
                RaylibApi.UnloadShader(program);
            }

            programs.Clear();
            foreach (var scratch in scratches.Values)
            {
                scratch.Dispose();
            }

            scratches.Clear();
        }

        /// <summary>Stretches a picture made since <see cref="Begin"/> over the whole window as it stands, smoothly.</summary>
        public void Present(RenderTexture2D picture) => Blit(picture.Texture, null, null, null);

        /// <summary>
        /// Blurs along one direction, the one in which step is not zero, so a full blur takes two
        /// calls. The picture must not be the texture of the target written to.
        /// </summary>
        private unsafe void BlurPass(Raylib_cs.Texture2D picture, RenderTexture2D into, Vector2 step, float threshold)
        {
            RaylibApi.SetShaderValue(blur, blurStep, &step, ShaderUniformDataType.Vec2);
            RaylibApi.SetShaderValue(blur, blurThreshold, &threshold, ShaderUniformDataType.Float);
            Blit(picture, blur, into, null);
        }

        /// <summary>
        /// Null means the pass is skipped: silently without a material, with one warning per name
        /// when no program has been registered for it. Programs are looked up first, so a name
        /// registered after its warning works from then on.
        /// </summary>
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

        /// <summary>
        /// Matches material properties to uniforms by name, so a new program needs no code here as
        /// long as its uniforms are called like the properties.
        /// </summary>
        private unsafe void SetUniforms(Raylib_cs.Shader program, Material material, Vector2 size)
        {
            // Not checked for -1, as OpenGL ignores a value set at that location. The size is that
            // of the picture, which may differ from the window's.
            int screenLoc = Location(program, Shader.PropertyToID("screenSize"));
            RaylibApi.SetShaderValue(program, screenLoc, &size, ShaderUniformDataType.Vec2);
            for (int i = 0; i < material.propertyCount; i++)
            {
                MaterialProperty property = material.GetPropertyAt(i);
                int loc = Location(program, property.id);
                // The material has a property this program does not read.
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
                        // Colours go over as four floats, alpha included, so the uniform must be a
                        // vec4, as for vectors.
                        Vector4 cv = new(c.r, c.g, c.b, c.a);
                        RaylibApi.SetShaderValue(program, loc, &cv, ShaderUniformDataType.Vec4);
                        break;
                    case MaterialPropertyType.Texture:
                        RaylibApi.SetShaderValueTexture(program, loc, textures.Resolve(property.textureValue));
                        break;
                }
            }
        }

        /// <summary>
        /// The program's id is part of the key because the same property can have a different
        /// location in each program.
        /// </summary>
        private int Location(Raylib_cs.Shader program, int property)
        {
            if (!locations.TryGetValue((program.Id, property), out int loc))
            {
                loc = RaylibApi.GetShaderLocation(program, Shader.IDToPropertyName(property));
                locations[(program.Id, property)] = loc;
            }

            return loc;
        }

        // Draws a picture over a whole target (the window, when null) through a program (raylib's
        // plain one, when null), stretched to the target's size: a picture drawn at a smaller render
        // scale fills the window. Render textures hold their rows bottom up, so the source rectangle
        // is flipped.
        private void Blit(Raylib_cs.Texture2D picture, Raylib_cs.Shader? program, RenderTexture2D? into, Raylib_cs.Texture2D? bloomPicture)
        {
            // The window's size is read at each call, so a resize takes effect at once.
            int width = into.HasValue ? into.Value.Texture.Width : RaylibApi.GetRenderWidth();
            int height = into.HasValue ? into.Value.Texture.Height : RaylibApi.GetRenderHeight();
            if (into.HasValue)
            {
                // Opened before the shader mode and closed after it, so that the quad is flushed
                // through the program while this target is still bound.
                RaylibApi.BeginTextureMode(into.Value);
            }

            if (program.HasValue)
            {
                RaylibApi.BeginShaderMode(program.Value);
                if (bloomPicture.HasValue)
                {
                    // Has to happen inside the shader mode: raylib keeps an extra texture bound
                    // only until its batch is next drawn, and entering the mode can draw it. The
                    // location belongs to the grading program, so a bloom picture may be passed
                    // only with that one.
                    RaylibApi.SetShaderValueTexture(program.Value, gradingBloomTexture, bloomPicture.Value);
                }
            }

            RaylibApi.DrawTexturePro(
                picture,
                new Rectangle(0, 0, picture.Width, -picture.Height),
                new Rectangle(0, 0, width, height),
                Vector2.Zero,
                0f,
                Raylib_cs.Color.White);
            if (program.HasValue)
            {
                // Leaving the mode draws the batched quad, so uniforms changed for the next pass
                // do not affect this one.
                RaylibApi.EndShaderMode();
            }

            if (into.HasValue)
            {
                RaylibApi.EndTextureMode();
            }
        }

        /// <summary>
        /// Returns the targets of a size, making them on first use. A fifth size frees the four
        /// sets before it, so a picture from Begin must not be held while others of new sizes are
        /// begun.
        /// </summary>
        private Scratch ScratchFor(int width, int height)
        {
            if (!scratches.TryGetValue((width, height), out Scratch? scratch))
            {
                // A window being resized leaves old sizes behind; keep only a few.
                if (scratches.Count >= 4)
                {
                    foreach (var old in scratches.Values)
                    {
                        old.Dispose();
                    }

                    scratches.Clear();
                }

                scratch = new Scratch(width, height);
                scratches.Add((width, height), scratch);
            }

            return scratch;
        }

        /// <summary>The off-screen targets one picture size needs: two at full size, three at half.</summary>
        private sealed class Scratch : IDisposable
        {
            public Scratch(int width, int height)
            {
                picture = Make(width, height);
                second = Make(width, height);
                // At least 1, as a picture one pixel wide would otherwise halve to 0.
                int halfWidth = Math.Max(1, width / 2);
                int halfHeight = Math.Max(1, height / 2);
                halfA = Make(halfWidth, halfHeight);
                halfB = Make(halfWidth, halfHeight);
                halfC = Make(halfWidth, halfHeight);
            }

            /// <summary>
            /// The camera's picture from Begin; once graded, it is free to take the output of
            /// full-screen passes.
            /// </summary>
            public RenderTexture2D picture { get; }

            public RenderTexture2D second { get; }

            /// <summary>
            /// Holds the half-way result, blurred in one direction, of both blur and bloom.
            /// </summary>
            public RenderTexture2D halfA { get; }

            /// <summary>
            /// Holds the finished blur, which grading reads.
            /// </summary>
            public RenderTexture2D halfB { get; }

            /// <summary>
            /// Holds the finished bloom, apart from the blur so that both can exist at once.
            /// </summary>
            public RenderTexture2D halfC { get; }

            public void Dispose()
            {
                RaylibApi.UnloadRenderTexture(picture);
                RaylibApi.UnloadRenderTexture(second);
                RaylibApi.UnloadRenderTexture(halfA);
                RaylibApi.UnloadRenderTexture(halfB);
                RaylibApi.UnloadRenderTexture(halfC);
            }

            private static RenderTexture2D Make(int width, int height)
            {
                RenderTexture2D made = RaylibApi.LoadRenderTexture(width, height);
                // Smooths the picture where it is stretched, as when a half-size blur is drawn
                // back at full size.
                RaylibApi.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
                return made;
            }
        }
    }
}
