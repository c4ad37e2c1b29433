using System;

namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    /// <summary>An integer shift on the board's x/z plane.</summary>
    [Serializable]
    public struct XzVectorInt
    {
        public int x;
        public int z;

        public XzVectorInt(int x, int z)
        {
            this.x = x;
            this.z = z;
        }
    }
}
