namespace Pellgrove.Engine
{
    /// <summary>
    /// A part of the engine that runs at fixed points of the frame (picking, the canvas, the render
    /// model). Every hook is optional.
    /// </summary>
    public interface IWorldSystem
    {
        /// <summary>After input, before the physics steps and Update.</summary>
        void EarlyUpdate()
        {
        }

        /// <summary>Once per physics step, after its FixedUpdate calls and physics-step waits.</summary>
        void PhysicsStep()
        {
        }

        /// <summary>After LateUpdate, before the end-of-frame waits and deferred destroys.</summary>
        void LateFrame()
        {
        }

        /// <summary>Last in the frame.</summary>
        void Draw()
        {
        }
    }
}
