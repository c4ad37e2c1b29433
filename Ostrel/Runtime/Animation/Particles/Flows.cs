/*
 * Owns the running flows: Create instantiates and starts one, and Update polls each with IsDone
 * and destroys its scene object when that turns true. Between the two, activeFlows is the shared
 * record, and it still holds flows whose particles have gone but whose sounds are playing.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Ostrel.Runtime.Animation.Particles
{
    /// <summary>Creates flows from a template and clears each away once it has finished and fallen silent.</summary>
    public class Flows : Component
    {
        public Template flowTemplate = null!;

        private readonly List<Flow> activeFlows = new();

        public IReadOnlyList<Flow> ActiveFlows => activeFlows;

        public Flow Create(FlowParameters parameters)
        {
            var instance = ObjectTemplates.InstantiateLocal(flowTemplate, transform);
            var flow = instance.GetComponent<Flow>() ?? throw new BadConfigException(
                "The flow template " + flowTemplate.name + " has no Flow on its root");
            flow.Initiate(parameters);
            activeFlows.Add(flow);
            return flow;
        }

        protected override void Update()
        {
            // Walks backwards so that RemoveAt shifts only entries already visited. A flow
            // destroyed elsewhere is just dropped from the list.
            for (int i = activeFlows.Count - 1; i >= 0; i--)
            {
                var flow = activeFlows[i];
                if (!Alive(flow))
                {
                    activeFlows.RemoveAt(i);
                }
                else if (flow.IsDone())
                {
                    Destroy(flow.sceneObject);
                    activeFlows.RemoveAt(i);
                }
            }
        }

        /// <summary>
        /// Aborted flows stay listed until Update finds them done. Abort runs no callbacks, so the
        /// list cannot change during this loop.
        /// </summary>
        public void AbortAll()
        {
            foreach (var flow in activeFlows)
            {
                flow.Abort();
            }
        }
    }
}
