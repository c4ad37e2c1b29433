namespace Pellgrove.Engine
{
    /// <summary>Surface values shared by 2D colliders and bodies.</summary>
    public sealed class PhysicsMaterial2D : Asset
    {
        public PhysicsMaterial2D(string name = "PhysicsMaterial2D")
            : base(name)
        {
        }

        public float friction { get; set; } = 0.4f;

        public float bounciness { get; set; }
    }
}
