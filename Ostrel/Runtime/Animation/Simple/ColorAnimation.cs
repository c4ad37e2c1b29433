/*
 * Blends one colour per update and gives it to all the graphics. SetStartValues must settle
 * zeroColor first, from the override or from the first graphic, because DoSpecificUpdate blends
 * from it.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    /// <summary>Fades UI graphics from one colour to another, alpha included; all graphics share the start colour.</summary>
    public class ColorAnimation : LoopableAnimation
    {
        public Graphic[] graphics = Array.Empty<Graphic>();
        public Color oneColor = Color.white;
        public bool overrideZeroColor;
        public Color zeroColorOverride;

        private Color zeroColor;

        protected override void SetStartValues()
        {
            // The override returns before the graphics are checked, so an empty list is accepted
            // here and the update loop then does nothing.
            if (overrideZeroColor)
            {
                zeroColor = zeroColorOverride;
                return;
            }

            if (graphics.Length == 0 || !Alive(graphics[0]))
            {
                throw new BadConfigException("ColorAnimation has no graphic to take its start colour from on: " + this.Hierarchy());
            }

            zeroColor = graphics[0].color;
        }

        protected override void DoSpecificUpdate(float progress, bool editMode)
        {
            // Unclamped, so a progress above 1 goes past oneColor: alpha from 0 to 0.5 at 1.2
            // gives 0.6.
            var color = Color.LerpUnclamped(zeroColor, oneColor, progress);
            foreach (var graphic in graphics)
            {
                graphic.SetColorOptimized(color);
            }
        }
    }
}
