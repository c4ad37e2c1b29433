/*
 * Groups identifier assets into a serializable list that can be asked whether it holds a given
 * name.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Assets
{
    [Serializable]
    public class IdentifierAssets
    {
        /// <summary>
        /// One shared instance whose array field stays writable, so filling it would change it for
        /// all its users.
        /// </summary>
        public static readonly IdentifierAssets Empty = new();

        public IdentifierAsset[] identifiers = Array.Empty<IdentifierAsset>();

        /// <summary>Whether one of the assets is named exactly so (ordinal, case-sensitive).</summary>
        public bool Contains(string identifier)
        {
            foreach (var asset in identifiers)
            {
                if (string.Equals(asset.name, identifier, StringComparison.Ordinal))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
