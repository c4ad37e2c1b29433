/*
 * Keeps tools in array order under one name; slots can be null, so code reading them must check
 * each.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.LevelEditing.Tools
{
    /// <summary>An ordered group of tools.</summary>
    public sealed class ToolCategory : Asset
    {
        public Tool?[] tools = Array.Empty<Tool?>();

        public ToolCategory(string name)
            : base(name)
        {
        }

        public Tool?[] Tools => tools;
    }
}
