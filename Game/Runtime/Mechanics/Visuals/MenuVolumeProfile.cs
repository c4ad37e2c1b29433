/*
 * Pairs a menu with its profile; DynamicPostProcessing looks it up by menu when that menu comes
 * in.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>The colour grade of one screen.</summary>
    [Serializable]
    public sealed class MenuVolumeProfile
    {
        public Menu menu = null!;
        public PostProcessProfile? volumeProfile;
    }
}
