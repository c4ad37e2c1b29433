using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// What a canvas draws this frame, back to front: quads in screen pixels grouped into batches by
    /// picture and clip. The host draws it as it stands. Storage is kept between frames.
    /// </summary>
    public sealed class CanvasDrawList
    {
        private UiVertex[] vertexArray = new UiVertex[256];
        private CanvasDrawBatch[] batchArray = new CanvasDrawBatch[16];
        private UiTexture currentTexture;
        private bool currentClipped;
        private Rect currentClip;

        public int vertexCount { get; private set; }

        public int batchCount { get; private set; }

        public ReadOnlySpan<UiVertex> vertices => vertexArray.AsSpan(0, vertexCount);

        public ReadOnlySpan<CanvasDrawBatch> batches => batchArray.AsSpan(0, batchCount);

        public void Clear()
        {
            vertexCount = 0;
            batchCount = 0;
        }

        /// <summary>Sets the picture and clip of the quads that follow.</summary>
        public void SetState(UiTexture texture, bool clipped, Rect clip)
        {
            currentTexture = texture;
            currentClipped = clipped;
            currentClip = clip;
        }

        /// <summary>Adds a quad given by local corners (bottom-left, top-left, top-right, bottom-right), placed by <paramref name="toScreen"/>.</summary>
        public void AddQuad(in Matrix4x4 toScreen, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br,
            Vector2 uvBl, Vector2 uvTl, Vector2 uvTr, Vector2 uvBr, Color32 color)
        {
            int at = Reserve();
            vertexArray[at] = new UiVertex { position = Vector2.Transform(bl, toScreen), uv = uvBl, color = color };
            vertexArray[at + 1] = new UiVertex { position = Vector2.Transform(tl, toScreen), uv = uvTl, color = color };
            vertexArray[at + 2] = new UiVertex { position = Vector2.Transform(tr, toScreen), uv = uvTr, color = color };
            vertexArray[at + 3] = new UiVertex { position = Vector2.Transform(br, toScreen), uv = uvBr, color = color };
        }

        /// <summary>Adds an axis-aligned local rectangle with its uv rectangle.</summary>
        public void AddRect(in Matrix4x4 toScreen, Rect local, Rect uv, Color32 color) =>
            AddQuad(toScreen,
                new Vector2(local.xMin, local.yMin), new Vector2(local.xMin, local.yMax),
                new Vector2(local.xMax, local.yMax), new Vector2(local.xMax, local.yMin),
                new Vector2(uv.xMin, uv.yMin), new Vector2(uv.xMin, uv.yMax),
                new Vector2(uv.xMax, uv.yMax), new Vector2(uv.xMax, uv.yMin), color);

        /// <summary>Adds a triangle (as a quad whose last two corners coincide).</summary>
        public void AddTriangle(in Matrix4x4 toScreen, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color32 color) =>
            AddQuad(toScreen, a, b, c, c, uvA, uvB, uvC, uvC, color);

        private int Reserve()
        {
            if (batchCount == 0 || !SameState(batchArray[batchCount - 1]))
            {
                if (batchCount == batchArray.Length)
                {
                    Array.Resize(ref batchArray, batchArray.Length * 2);
                }

                batchArray[batchCount++] = new CanvasDrawBatch
                {
                    texture = currentTexture,
                    firstVertex = vertexCount,
                    clipped = currentClipped,
                    clipRect = currentClip,
                };
            }

            if (vertexCount + 4 > vertexArray.Length)
            {
                Array.Resize(ref vertexArray, vertexArray.Length * 2);
            }

            int at = vertexCount;
            vertexCount += 4;
            batchArray[batchCount - 1].vertexCount += 4;
            return at;
        }

        private bool SameState(in CanvasDrawBatch batch) =>
            batch.texture.Equals(currentTexture) && batch.clipped == currentClipped && (!currentClipped || batch.clipRect == currentClip);
    }
}
