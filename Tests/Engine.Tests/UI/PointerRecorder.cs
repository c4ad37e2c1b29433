/*
 * Serves as a probe for the event tests: each handler method appends one entry, so a list shared
 * by several recorders shows who received what, and in which order. It implements the drag
 * interfaces too, so an object carrying it also becomes the target of drags that would otherwise
 * go to a parent.
 */
using System.Collections.Generic;

namespace Pellgrove.Engine.Tests.UI
{
    /// <summary>Writes every pointer event it receives into a shared log as "name:event".</summary>
    internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// Starts as a private list, so a recorder that is given no shared one still works but its
        /// entries stay apart.
        /// </summary>
        public List<string> log { get; set; } = new();

        public string label { get; set; } = "?";

        public void OnPointerDown(PointerEventData eventData) => log.Add(label + ":down");

        public void OnPointerUp(PointerEventData eventData) => log.Add(label + ":up");

        public void OnPointerClick(PointerEventData eventData) => log.Add(label + ":click");

        public void OnInitializePotentialDrag(PointerEventData eventData) => log.Add(label + ":potential");

        public void OnBeginDrag(PointerEventData eventData) => log.Add(label + ":begin");

        public void OnDrag(PointerEventData eventData) => log.Add(label + ":drag");

        public void OnEndDrag(PointerEventData eventData) => log.Add(label + ":end");
    }
}
