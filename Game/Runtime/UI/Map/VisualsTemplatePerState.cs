using System;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>One visuals template per level state; a state without one is an argument error when first needed.</summary>
    [Serializable]
    public sealed class VisualsTemplatePerState : OneToOneAssociation<MapLevelState, Engine.Template, VisualsTemplatePerStatePoint>
    {
    }
}
