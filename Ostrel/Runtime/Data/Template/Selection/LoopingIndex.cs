using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Template.Selection
{
    internal static class LoopingIndex
    {
        /// <summary>The next index, wrapping to 0 after the last entry.</summary>
        public static int Advance(int index, int length, Component owner)
        {
            // An empty list has no next entry; say which selector is set up wrongly.
            if (length == 0)
            {
                throw new BadConfigException("No templates to select from on: " + owner.name);
            }

            return index < length - 1 ? index + 1 : 0;
        }
    }
}
