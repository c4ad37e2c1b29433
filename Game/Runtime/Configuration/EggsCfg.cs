using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>How eggs look by the kind of bug inside them.</summary>
    public sealed class EggsCfg : Component
    {
        public EggMaterialMapping[] eggMaterialMappings = Array.Empty<EggMaterialMapping>();

        private Dictionary<BugCode, Material>? materialPerCode;

        /// <summary>A kind without a mapping fails with the dictionary's key-not-found error.</summary>
        public Material MaterialFor(BugCode bugCode)
        {
            EnsureInitialized();
            return materialPerCode![bugCode];
        }

        /// <summary>Builds the look-up once; the builder of the configuration calls it after filling the mappings, else the first look-up does.</summary>
        public void EnsureInitialized()
        {
            if (materialPerCode is not null)
            {
                return;
            }

            var perCode = new Dictionary<BugCode, Material>();
            foreach (var mapping in eggMaterialMappings)
            {
                perCode[mapping.bugCode] = mapping.material;
            }

            materialPerCode = perCode;
        }
    }
}
