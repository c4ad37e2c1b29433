/*
 * Serialized pair of a bug kind and a template; the template is null until it is filled in.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Configuration
{
    [Serializable]
    public sealed class BugCfgMapping
    {
        public BugCode bugCode;
        public Template cfgTemplate = null!;
    }
}
