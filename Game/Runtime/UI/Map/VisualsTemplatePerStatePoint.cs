/*
 * Pairs one level state, stored as the input, with its visuals template, the output. The empty
 * constructor is spelled out because declaring the other one removes the implicit default.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>The visuals template of one level state.</summary>
    [Serializable]
    public sealed class VisualsTemplatePerStatePoint : OneToOneAssociationPoint<MapLevelState, Engine.Template>
    {
        public VisualsTemplatePerStatePoint()
        {
        }

        public VisualsTemplatePerStatePoint(MapLevelState state, Engine.Template template)
        {
            input = state;
            output = template;
        }
    }
}
