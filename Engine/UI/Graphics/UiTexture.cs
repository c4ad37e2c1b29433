/*
 * Identifies what canvas quads sample by kind, texture reference and page; a default value equals
 * white, since White is 0.
 */
using System;

namespace Pellgrove.Engine
{
    /// <summary>The picture a batch of canvas quads samples; equal values batch together.</summary>
    public readonly struct UiTexture : IEquatable<UiTexture>
    {
        public UiTexture(UiTextureKind kind, Texture? texture = null, int page = 0)
        {
            this.kind = kind;
            this.texture = texture;
            this.page = page;
        }

        public static UiTexture white => new(UiTextureKind.White);

        public UiTextureKind kind { get; }

        public Texture? texture { get; }

        public int page { get; }

        /// <summary>
        /// Textures are compared by reference, so two separate texture objects are different even
        /// with the same content.
        /// </summary>
        public bool Equals(UiTexture other) => kind == other.kind && ReferenceEquals(texture, other.texture) && page == other.page;

        public override bool Equals(object? obj) => obj is UiTexture other && Equals(other);

        /// <summary>
        /// Leaves the texture out; equal values still hash alike.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(kind, page);
    }
}
