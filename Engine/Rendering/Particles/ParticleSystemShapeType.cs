namespace Pellgrove.Engine
{
    public enum ParticleSystemShapeType
    {
        /// <summary>From a disc of the radius, within the cone's angle around the transform's forward.</summary>
        Cone,

        /// <summary>From inside a sphere of the radius, outwards.</summary>
        Sphere,
    }
}
