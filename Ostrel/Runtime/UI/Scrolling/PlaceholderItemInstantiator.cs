/*
 * Stocks a list with randomly coloured copies of one template. Start hands itemCount to the
 * DynamicScroll on the same object, and Instantiate then supplies the object for an index that
 * needs one.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>Fills a list with coloured stand-ins, for building a list before its real items exist.</summary>
    public class PlaceholderItemInstantiator : ItemInstantiator
    {
        public Template placeholderTemplate = null!;
        public int itemCount;

        protected override void Start()
        {
            var scroll = GetComponent<DynamicScroll>() ?? throw new BadConfigException("PlaceholderItemInstantiator needs a DynamicScroll on: " + this.Hierarchy());
            scroll.RefreshForIndex(0, itemCount);
        }

        /// <summary>
        /// The index is ignored, so copies differ only by their random colour; a template without a
        /// Graphic keeps its own look.
        /// </summary>
        public override SceneObject Instantiate(int index)
        {
            var item = ObjectTemplates.InstantiateLocal(placeholderTemplate, parent);
            var graphic = item.GetComponent<Graphic>();
            if (graphic is not null)
            {
                graphic.color = XColor.RandomOpaque();
            }

            return item;
        }
    }
}
