using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models.Bugs;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>
    /// The graphics of one bug of each kind: a fresh tree of meshes with its animator (see
    /// <see cref="BugAnimation"/>), facing +z with its feet on y = 0, and nothing of the game on it.
    /// The meshes and the controller are made once per kind and shared by every copy.
    /// </summary>
    public static class BugModels
    {
        private static readonly Lazy<Kind>[] kinds = CreateKinds();

        public static SceneObject Build(BugCode code)
        {
            var kind = KindOf(code);
            var root = kind.tree.Build();
            root.AddComponent<Animator>().controller = kind.controller;
            return root;
        }

        /// <summary>The look of a kind, for the showcase and the checks of the models.</summary>
        public static BugModel Model(BugCode code) => KindOf(code).model;

        private static Kind KindOf(BugCode code)
        {
            int index = (int)code;
            if (index < 0 || index >= kinds.Length)
            {
                throw new UnrecognizedValueException(code);
            }

            return kinds[index].Value;
        }

        private static Lazy<Kind>[] CreateKinds()
        {
            var all = Enum.GetValues<BugCode>();
            var lazies = new Lazy<Kind>[all.Length];
            foreach (var code in all)
            {
                var captured = code;
                lazies[(int)code] = new Lazy<Kind>(() => new Kind(ModelFor(captured)));
            }

            return lazies;
        }

        private static BugModel ModelFor(BugCode code) => code switch
        {
            BugCode.Snail => new SnailModel(),
            BugCode.Ladybug => new LadybugModel(),
            BugCode.Spider => new SpiderModel(),
            BugCode.Grasshopper => new GrasshopperModel(),
            BugCode.Bumblebee => new BumblebeeModel(),
            BugCode.Butterfly => new ButterflyModel(),
            BugCode.StagBeetle => new StagBeetleModel(),
            BugCode.Cockroach => new CockroachModel(),
            BugCode.Caterpillar => new CaterpillarModel(),
            BugCode.RhinoBeetle => new RhinoBeetleModel(),
            BugCode.Fly => new FlyModel(),
            BugCode.Ant => new AntModel(),
            BugCode.Scorpion => new ScorpionModel(),
            BugCode.LadyBeetle => new LadyBeetleModel(),
            _ => throw new UnrecognizedValueException(code),
        };

        private sealed class Kind
        {
            public Kind(BugModel model)
            {
                this.model = model;
                tree = model.Tree();
                controller = BugAnimation.Controller(model.name, model.Idle(), model.AllReactions());
            }

            public BugModel model { get; }

            public ModelNode tree { get; }

            public AnimatorController controller { get; }
        }
    }
}
