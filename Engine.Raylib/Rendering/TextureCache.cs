using System;
using System.Collections.Generic;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The model's textures on the GPU. A picture is uploaded when first drawn and again after each
    /// Apply (its version moves); render textures are raylib render targets made on Create.
    /// </summary>
    internal sealed class TextureCache : IDisposable
    {
        private readonly Dictionary<Texture2D, (Raylib_cs.Texture2D Gpu, int Version)> pictures = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<RenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);

        public TextureCache()
        {
            // Every picture is filtered, and so is raylib's white pixel, which stands in for none (a 1x1 picture looks
            // the same either way). A driver that compiles its programs for each kind of texture state, as the
            // software renderers do, then compiles one program where it would compile two, and the game starts sooner.
            RaylibApi.SetTextureFilter(White, TextureFilter.Bilinear);
        }

        /// <summary>The texture to draw for <paramref name="texture"/>; raylib's white pixel for none.</summary>
        public Raylib_cs.Texture2D Resolve(Texture? texture)
        {
            switch (texture)
            {
                case Texture2D picture when !picture.isDestroyed:
                    return Picture(picture);
                case RenderTexture target when !target.isDestroyed:
                    return Target(target).Texture;
                default:
                    return White;
            }
        }

        public static Raylib_cs.Texture2D White => new()
        {
            Id = Rlgl.GetTextureIdDefault(),
            Width = 1,
            Height = 1,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

        public RenderTexture2D Target(RenderTexture texture)
        {
            if (targets.TryGetValue(texture, out RenderTexture2D existing)
                && existing.Texture.Width == texture.width && existing.Texture.Height == texture.height)
            {
                return existing;
            }

            if (existing.Id != 0)
            {
                RaylibApi.UnloadRenderTexture(existing);
            }

            RenderTexture2D made = RaylibApi.LoadRenderTexture(texture.width, texture.height);
            targets[texture] = made;
            return made;
        }

        public int liveCount => pictures.Count + targets.Count;

        /// <summary>Lets go of whatever was made for a texture: its upload or its render target.</summary>
        public void Release(Texture texture)
        {
            if (texture is RenderTexture target)
            {
                ReleaseTarget(target);
            }
            else if (texture is Texture2D picture && pictures.Remove(picture, out var entry))
            {
                RaylibApi.UnloadTexture(entry.Gpu);
            }
        }

        public void ReleaseTarget(RenderTexture texture)
        {
            if (targets.Remove(texture, out RenderTexture2D existing))
            {
                RaylibApi.UnloadRenderTexture(existing);
            }
        }

        public void Dispose()
        {
            foreach (var (gpu, _) in pictures.Values)
            {
                RaylibApi.UnloadTexture(gpu);
            }

            foreach (var target in targets.Values)
            {
                RaylibApi.UnloadRenderTexture(target);
            }

            pictures.Clear();
            targets.Clear();
        }

        private unsafe Raylib_cs.Texture2D Picture(Texture2D picture)
        {
            if (pictures.TryGetValue(picture, out var entry) && entry.Version == picture.version)
            {
                return entry.Gpu;
            }

            ReadOnlySpan<Color32> pixels = picture.pixelData;
            if (entry.Gpu.Id != 0 && entry.Gpu.Width == picture.width && entry.Gpu.Height == picture.height)
            {
                fixed (Color32* data = pixels)
                {
                    RaylibApi.UpdateTexture(entry.Gpu, data);
                }

                pictures[picture] = (entry.Gpu, picture.version);
                return entry.Gpu;
            }

            if (entry.Gpu.Id != 0)
            {
                RaylibApi.UnloadTexture(entry.Gpu);
            }

            Raylib_cs.Texture2D gpu;
            fixed (Color32* data = pixels)
            {
                // Our rows run from the bottom up, as OpenGL's do.
                gpu = new Raylib_cs.Texture2D
                {
                    Id = Rlgl.LoadTexture(data, picture.width, picture.height, PixelFormat.UncompressedR8G8B8A8, 1),
                    Width = picture.width,
                    Height = picture.height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }

            RaylibApi.SetTextureFilter(gpu, TextureFilter.Bilinear);
            pictures[picture] = (gpu, picture.version);
            return gpu;
        }
    }
}
