using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A texture cameras draw into, backed by the host. <see cref="Create"/> is optional: drawing
    /// into it or reading it creates it.
    /// </summary>
    public sealed class RenderTexture : Texture
    {
        private int depthBits;
        private RenderTextureFormat colorFormat;

        public RenderTexture(int width, int height, int depth = 24, RenderTextureFormat format = RenderTextureFormat.Default)
            : base("RenderTexture", width, height)
        {
            CheckDepth(depth);
            depthBits = depth;
            colorFormat = format;
        }

        /// <summary>Bits of the depth buffer: 0 (none), 16, 24 or 32.</summary>
        public int depth
        {
            get => depthBits;
            set
            {
                CheckNotCreated();
                CheckDepth(value);
                depthBits = value;
            }
        }

        public RenderTextureFormat format
        {
            get => colorFormat;
            set
            {
                CheckNotCreated();
                colorFormat = value;
            }
        }

        public bool isCreated { get; private set; }

        /// <summary>The target that pixel reads come from; null for the screen.</summary>
        public static RenderTexture? active
        {
            get => RenderRegistry.current.activeRenderTexture;
            set => RenderRegistry.current.activeRenderTexture = value;
        }

        /// <summary>Changes the size; only while not created.</summary>
        public void SetSize(int width, int height)
        {
            CheckNotCreated();
            Resize(width, height);
        }

        /// <summary>Asks the host for the target; true once it exists.</summary>
        public bool Create()
        {
            if (isDestroyed)
            {
                throw new InvalidOperationException("Render texture " + name + " was destroyed");
            }

            if (!isCreated)
            {
                RenderRegistry.current.host?.CreateRenderTexture(this);
                isCreated = true;
            }

            return true;
        }

        /// <summary>Frees the host's target; the texture can be created again.</summary>
        public void Release()
        {
            if (!isCreated)
            {
                return;
            }

            isCreated = false;
            RenderRegistry.current.host?.ReleaseRenderTexture(this);
        }

        protected override void OnDestroyed()
        {
            isCreated = false;
            base.OnDestroyed();
        }

        /// <summary>Tells the host its drawn pixels changed (the host calls this after drawing into it).</summary>
        public void MarkDrawn() => version++;

        private static void CheckDepth(int bits)
        {
            if (bits != 0 && bits != 16 && bits != 24 && bits != 32)
            {
                throw new ArgumentOutOfRangeException(nameof(bits), bits, "A depth buffer has 0, 16, 24 or 32 bits");
            }
        }

        private void CheckNotCreated()
        {
            if (isCreated)
            {
                throw new InvalidOperationException("Render texture " + name + " cannot change its size or formats while it is created; release it first");
            }
        }
    }
}
