using System;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic
{
    /// <summary>From a measured frame rate to the setting of the highest band it reaches.</summary>
    [Serializable]
    public sealed class SettingsByFps : RangeAssociation<AutomaticGraphicsSetting, SettingsByFpsPoint>
    {
    }
}
