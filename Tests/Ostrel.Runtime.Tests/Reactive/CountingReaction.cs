using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Tests.Reactive
{
    /// <summary>A reaction that counts its triggers and writes them to a shared journal, complete when told.</summary>
    internal sealed class CountingReaction : Component, Reaction
    {
        public int count;
        public bool complete = true;
        public List<string>? journal;

        public void Trigger()
        {
            count++;
            journal?.Add(name);
        }

        public bool IsComplete() => complete;

        public static CountingReaction Make(string name = "reaction", List<string>? journal = null)
        {
            var reaction = new SceneObject(name).AddComponent<CountingReaction>();
            reaction.journal = journal;
            return reaction;
        }
    }
}
