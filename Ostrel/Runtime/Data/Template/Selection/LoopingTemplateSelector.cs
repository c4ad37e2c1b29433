/*
 * Hands out the array's entries themselves, without a wrapper. The position lives in index between
 * calls and is moved by LoopingIndex.Advance, which throws BadConfigException for an empty array.
 */
using System;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using ObjectTemplate = Pellgrove.Engine.Template;

namespace Pellgrove.Ostrel.Runtime.Data.Template.Selection
{
    /// <summary>Steps through its templates in order, starting again after the last.</summary>
    public class LoopingTemplateSelector : TemplateSelector
    {
        public ObjectTemplate[] objects = Array.Empty<ObjectTemplate>();
        private int index = -1;

        public override bool HasMore() => true;

        public override ObjectTemplate Next()
        {
            // The length is read anew on each call, so a shortened array restarts: at index 4 with
            // two entries left, the next is 0.
            index = LoopingIndex.Advance(index, objects.Length, this);
            return objects[index];
        }
    }
}
