using System;

namespace Pellgrove.Engine
{
    /// <summary>A picture the host can draw with: pixels held here (<see cref="Texture2D"/>) or on the host (<see cref="RenderTexture"/>).</summary>
    public abstract class Texture : Asset
    {
        private int widthValue;
        private int heightValue;

        protected Texture(string name, int width, int height)
            : base(name)
        {
            CheckSize(width, height);
            widthValue = width;
            heightValue = height;
        }

        public int width => widthValue;

        public int height => heightValue;

        /// <summary>Bumps whenever the pixels the host should show change through the model.</summary>
        public int version { get; protected set; }

        /// <summary>The host lets go of the texture's pixels on the GPU, and the texture of its memory.</summary>
        protected override void OnDestroyed() => RenderRegistry.current.host?.ReleaseTexture(this);

        protected void Resize(int width, int height)
        {
            CheckSize(width, height);
            widthValue = width;
            heightValue = height;
            version++;
        }

        private static void CheckSize(int width, int height)
        {
            if (width <= 0 || height <= 0)
            {
                throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size, not " + width + "x" + height);
            }
        }
    }
}
