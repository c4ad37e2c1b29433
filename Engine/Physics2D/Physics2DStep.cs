/*
 * Collects bodies with requested moves and applies them in the order they were first queued.
 * Bodies hold their own targets, so one entry each is enough however often they ask. Both lists
 * are reused between steps.
 */
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>Applies the kinematic moves of 2D bodies once per physics step, after FixedUpdate.</summary>
    internal sealed class Physics2DStep : IWorldSystem
    {
        private readonly List<Rigidbody2D> queued = new();
        private readonly List<Rigidbody2D> applying = new();

        public void Queue(Rigidbody2D body)
        {
            if (!queued.Contains(body))
            {
                queued.Add(body);
            }
        }

        public void PhysicsStep()
        {
            if (queued.Count == 0)
            {
                return;
            }

            // Works on a copy, so a body queued during the loop waits for the next step instead of
            // changing the list being enumerated.
            applying.AddRange(queued);
            queued.Clear();
            try
            {
                foreach (Rigidbody2D body in applying)
                {
                    body.ApplyPendingMoves();
                }
            }
            finally
            {
                // Runs even when a body throws, so this batch is not applied again next step.
                applying.Clear();
            }
        }
    }
}
