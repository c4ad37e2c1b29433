/*
 * Walks its template array in a circle and wraps each pick in a new StaticTemplate, so a repeated
 * entry still comes back as a separate wrapper.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Template.Customizable;
using ObjectTemplate = Pellgrove.Engine.Template;

namespace Pellgrove.Ostrel.Runtime.Data.Template.Selection
{
    public class LoopingCustomizableTemplateSelector : CustomizableTemplateSelector
    {
        public ObjectTemplate[] objects = Array.Empty<ObjectTemplate>();
        /// <summary>
        /// Starts before the first entry so that the first Next picks 0; three entries then run 0,
        /// 1, 2, 0.
        /// </summary>
        private int index = -1;

        public override bool HasMore() => true;

        public override CustomizableTemplate Next()
        {
            index = LoopingIndex.Advance(index, objects.Length, this);
            return new StaticTemplate(objects[index]);
        }
    }
}
