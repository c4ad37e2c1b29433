/*
 * Offers one quality level as a clickable choice and polls GraphicsFacade in Update to keep the
 * indicator in step. A click only requests the change; the indicator follows once Update sees a
 * new current name, so changes made elsewhere show up too.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics
{
    /// <summary>One quality level to choose in the graphics panel; its indicator shows while that level is current.</summary>
    public class GraphicsQualityToggle : Component
    {
        public GraphicsQuality quality = null!;
        public Graphic selectedIndicator = null!;
        /// <summary>
        /// Null until the first Update, so any name then counts as changed and the indicator gets
        /// set.
        /// </summary>
        public string? previousQualityName;

        public void OnClick()
        {
            if (!string.Equals(quality.qualityName, GraphicsFacade.CurrentQualityName(), StringComparison.Ordinal))
            {
                GraphicsFacade.ChangeManualQuality(quality);
            }
        }

        protected override void Update()
        {
            string current = GraphicsFacade.CurrentQualityName();
            if (!string.Equals(current, previousQualityName, StringComparison.Ordinal))
            {
                selectedIndicator.enabled = string.Equals(quality.qualityName, current, StringComparison.Ordinal);
                previousQualityName = current;
            }
        }
    }
}
