/*
 * Refresh starts from the element's authored position or size, adds one delta per condition and
 * writes the sum back. The starting value is stored on the first call and reused afterwards, so
 * refreshing repeatedly gives the same result. Nothing here runs by itself: a caller must refresh
 * after visibility changes.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>
    /// Shifts or resizes an element by which of some other elements are shown; an element scaled to nothing
    /// in x counts as hidden. Screens refresh it after they show or hide things.
    /// </summary>
    public class UiDependency : Component
    {
        public AffectedProperty affectedProperty;
        public ActiveCondition[] conditions = Array.Empty<ActiveCondition>();
        public Optional<Vector2> originalValues;

        public void Refresh()
        {
            var rect = this.RectTransform();
            if (!originalValues.Present)
            {
                // Must be read before the first Write, or earlier deltas would become part of the
                // baseline.
                originalValues = Read(rect);
            }

            var value = originalValues.Get;
            foreach (var condition in conditions)
            {
                var target = condition.gameObject;
                // Looks at the target's own active flag, so a hidden parent does not make it count
                // as hidden.
                bool shown = target.activeSelf && target.transform.localScale.X != 0f;
                // Deltas add up: from X 100, a shown target with +20 and a hidden one with -50
                // give 70.
                value += shown ? condition.activeDelta : condition.inactiveDelta;
            }

            Write(rect, value);
        }

        private Vector2 Read(RectTransform rect) => affectedProperty switch
        {
            AffectedProperty.Position => rect.anchoredPosition,
            AffectedProperty.Size => rect.sizeDelta,
            _ => throw new UnrecognizedValueException(affectedProperty),
        };

        private void Write(RectTransform rect, Vector2 value)
        {
            switch (affectedProperty)
            {
                case AffectedProperty.Position:
                    rect.anchoredPosition = value;
                    break;
                case AffectedProperty.Size:
                    rect.sizeDelta = value;
                    break;
                default:
                    throw new UnrecognizedValueException(affectedProperty);
            }
        }
    }
}
