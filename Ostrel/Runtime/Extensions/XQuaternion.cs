using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XQuaternion
    {
        /// <summary>The rotation by <paramref name="z"/> degrees about the z axis.</summary>
        public static Quaternion Z(float z) => Rotations.Euler(0f, 0f, z);
    }
}
