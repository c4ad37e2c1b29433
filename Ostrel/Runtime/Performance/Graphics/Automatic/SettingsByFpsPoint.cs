using System;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic
{
    /// <summary>A band starting at <c>minimumInput</c> frames per second.</summary>
    [Serializable]
    public sealed class SettingsByFpsPoint : RangeAssociationPoint<AutomaticGraphicsSetting>
    {
    }
}
