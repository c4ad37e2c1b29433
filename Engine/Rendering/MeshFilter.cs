namespace Pellgrove.Engine
{
    /// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
    public sealed class MeshFilter : Component
    {
        private Mesh? sharedValue;
        private Mesh? instance;

        public Mesh? sharedMesh
        {
            get => sharedValue;
            set => sharedValue = value;
        }

        /// <summary>This filter's own copy of the shared mesh, made on first use (an empty mesh when none is set).</summary>
        public Mesh mesh
        {
            get
            {
                if (instance is not null && ReferenceEquals(instance, sharedValue))
                {
                    return instance;
                }

                instance = sharedValue is null ? new Mesh() : new Mesh(sharedValue) { name = sharedValue.name + " Instance" };
                sharedValue = instance;
                return instance;
            }

            set
            {
                sharedValue = value;
                instance = value;
            }
        }
    }
}
