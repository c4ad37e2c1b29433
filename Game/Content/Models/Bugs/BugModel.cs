using System;
using System.Collections.Generic;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// One bug kind's look: the tree of its parts (facing +z, feet on y = 0, every moving part an
    /// object of its own under "Model"), its idle motion over those parts, and its reactions.
    /// </summary>
    public abstract class BugModel
    {
        /// <summary>The pivot every part hangs from; idle hovering and bobbing move it, never the root.</summary>
        public const string Pivot = "Model";

        public abstract string name { get; }

        /// <summary>The whole tree: the root, named after the kind, holding the pivot with the parts.</summary>
        public ModelNode Tree()
        {
            var pivot = new ModelNode(Pivot) { position = new System.Numerics.Vector3(0f, hover, 0f), scale = new System.Numerics.Vector3(size) };
            pivot.children.AddRange(Parts());
            return new ModelNode(name) { children = { pivot } };
        }

        public abstract AnimationClip Idle();

        /// <summary>How far above its platform the bug floats at rest: flyers hover.</summary>
        protected virtual float hover => 0f;

        /// <summary>
        /// How much the parts, authored at a common scale, are enlarged on the board; the ant stays
        /// smaller, three of them share a platform.
        /// </summary>
        protected virtual float size => 1.25f;

        /// <summary>The parts under the pivot.</summary>
        protected abstract IEnumerable<ModelNode> Parts();

        public virtual IReadOnlyList<(string Trigger, AnimationClip Clip)> Reactions() => Array.Empty<(string, AnimationClip)>();

        /// <summary>The kind's own reactions, then the body's squash, stretch and jolt that every bug has.</summary>
        public IReadOnlyList<(string Trigger, AnimationClip Clip)> AllReactions()
        {
            var all = new List<(string Trigger, AnimationClip Clip)>(Reactions());
            all.AddRange(BodyReactions.For(name, Path(), size));
            return all;
        }

        /// <summary>The path of a part below the root, for the clips.</summary>
        protected static string Path(params string[] names) => names.Length == 0 ? Pivot : Pivot + "/" + string.Join("/", names);
    }
}
