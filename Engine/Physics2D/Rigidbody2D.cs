using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A 2D body in the x-y plane of the world. There is no simulation: the body moves only when told,
    /// at once through <see cref="position"/> and <see cref="rotation"/>, or at the next physics step
    /// through <see cref="MovePosition"/> and <see cref="MoveRotation(float)"/> (the way kinematic
    /// bodies are driven), always by writing its object's transform. Velocities are stored for the
    /// code that reads or clears them.
    /// </summary>
    public sealed class Rigidbody2D : Component
    {
        private Vector2? pendingPosition;
        private Quaternion? pendingRotation;

        public RigidbodyType2D bodyType { get; set; } = RigidbodyType2D.Dynamic;

        public bool isKinematic
        {
            get => bodyType == RigidbodyType2D.Kinematic;
            set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
        }

        public float gravityScale { get; set; } = 1f;

        /// <summary>Units per second in the x-y plane. Kept and reported only: nothing here moves the body by it.</summary>
        public Vector2 velocity { get; set; }

        /// <summary>Degrees per second about z. Kept and reported only, like <see cref="velocity"/>.</summary>
        public float angularVelocity { get; set; }

        /// <summary>Used by the body's colliders that have no material of their own.</summary>
        public PhysicsMaterial2D? sharedMaterial { get; set; }

        /// <summary>The world x and y of the body; setting it moves the transform at once and keeps its z.</summary>
        public Vector2 position
        {
            get
            {
                Vector3 p = transform.position;
                return new Vector2(p.X, p.Y);
            }

            set => ApplyPosition(value);
        }

        /// <summary>The world angle about z in degrees, 0..360; setting it turns the transform at once.</summary>
        public float rotation
        {
            get => Rotations.ToEuler(transform.rotation).Z;
            set => ApplyRotation(ZRotation(value));
        }

        /// <summary>Moves the body to the world point at the next physics step; the last request before it wins.</summary>
        public void MovePosition(Vector2 target)
        {
            pendingPosition = target;
            Queue();
        }

        /// <summary>Turns the body to the world angle about z (degrees) at the next physics step.</summary>
        public void MoveRotation(float angle)
        {
            pendingRotation = ZRotation(angle);
            Queue();
        }

        /// <summary>Turns the body to the world rotation at the next physics step.</summary>
        public void MoveRotation(Quaternion target)
        {
            pendingRotation = target;
            Queue();
        }

        /// <summary>Applies the moves asked since the last step (a body disabled or gone inactive meanwhile drops them).</summary>
        internal void ApplyPendingMoves()
        {
            Vector2? targetPosition = pendingPosition;
            Quaternion? targetRotation = pendingRotation;
            pendingPosition = null;
            pendingRotation = null;
            if (isDestroyed || !isActiveAndEnabled)
            {
                return;
            }

            if (targetPosition.HasValue)
            {
                ApplyPosition(targetPosition.Value);
            }

            if (targetRotation.HasValue)
            {
                ApplyRotation(targetRotation.Value);
            }
        }

        private void Queue() => PickingWorld.For(sceneObject.world).bodies2D.Queue(this);

        private void ApplyPosition(Vector2 target)
        {
            Transform t = transform;
            t.position = new Vector3(target.X, target.Y, t.position.Z);
        }

        private void ApplyRotation(Quaternion target) => transform.rotation = target;

        private Quaternion ZRotation(float angle)
        {
            Vector3 euler = Rotations.ToEuler(transform.rotation);
            return Rotations.Euler(euler.X, euler.Y, angle);
        }
    }
}
