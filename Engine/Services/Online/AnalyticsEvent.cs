/*
 * Pairs a fixed event name with text parameters that LocalAnalyticsFile copies into its JSON line
 * during RecordEvent, so later changes do not reach that line.
 */
using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>One event for the analytics service: a name and named text parameters.</summary>
    public class AnalyticsEvent
    {
        private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

        public AnalyticsEvent(string eventName)
        {
            if (string.IsNullOrWhiteSpace(eventName))
            {
                throw new ArgumentException("An analytics event needs a name", nameof(eventName));
            }

            this.eventName = eventName;
        }

        public string eventName { get; }

        /// <summary>
        /// A live view: later SetParameter calls show through it.
        /// </summary>
        public IReadOnlyDictionary<string, string> parameters => values;

        public void SetParameter(string key, string value)
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(key);
            ArgumentNullException.ThrowIfNull(value);
            // Setting a key again replaces its value; an empty value is accepted, a blank key is
            // not.
            values[key] = value;
        }
    }
}
