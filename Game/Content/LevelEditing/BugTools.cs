using System;
using Pellgrove.Game.Runtime.LevelEditing.Tools;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.LevelEditing
{
    /// <summary>
    /// The editor's bug tools, in the order a player gets to know the kinds: the walkers by how far they go, those with a
    /// trick of their own, the jumper and the fliers, and the enemy last. The rules list the kinds in this order too.
    /// </summary>
    public static class BugTools
    {
        public static readonly BugCode[] Order =
        {
            BugCode.Snail, BugCode.Caterpillar, BugCode.LadyBeetle, BugCode.Ladybug, BugCode.Cockroach, BugCode.Spider, BugCode.RhinoBeetle,
            BugCode.StagBeetle, BugCode.Ant, BugCode.Grasshopper, BugCode.Bumblebee, BugCode.Fly, BugCode.Butterfly, BugCode.Scorpion,
        };

        private static readonly Lazy<ToolCategory> Shared = new(() =>
        {
            var tools = new Tool?[Order.Length];
            for (int i = 0; i < Order.Length; i++)
            {
                tools[i] = new BugTool(Order[i] + " tool", Order[i]);
            }

            return new ToolCategory("Bugs") { tools = tools };
        });

        /// <summary>The one category of bug tools, made once.</summary>
        public static ToolCategory Category => Shared.Value;
    }
}
