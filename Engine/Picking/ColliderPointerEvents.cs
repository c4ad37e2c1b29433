/*
 * Tracks which objects the pointer is over by comparing two chains, last frame's and this frame's,
 * each running from the hit object up to its root. Every update finds the pointer, casts through
 * the main camera, builds the new chain, sends the differences and then swaps the lists. A cast
 * that finds nothing gives an empty chain, so everything still hovered receives an exit.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Each frame, after input, casts from the main camera through the pointer (finger 0 while it
    /// touches, else the mouse) and tells the objects it newly comes over or leaves: the hit collider's
    /// object and its ancestors, each through the enabled <see cref="IPointerEnterHandler"/> and
    /// <see cref="IPointerExitHandler"/> components on it. Exits go out before enters, leaf first.
    /// Where a raycast-target graphic of the canvas lies under the pointer, the UI has it and no collider is hovered.
    /// </summary>
    internal sealed class ColliderPointerEvents : IWorldSystem
    {
        private readonly World world;
        private readonly PickingWorld picking;
        /// <summary>
        /// One instance serves every event, so a handler that keeps it will see later values.
        /// </summary>
        private readonly PointerEventData eventData = new() { pointerId = 0, button = PointerButton.Left };
        private List<SceneObject> hovered = new();
        private List<SceneObject> next = new();
        private Vector2? lastPosition;

        public ColliderPointerEvents(World world, PickingWorld picking)
        {
            this.world = world;
            this.picking = picking;
        }

        public void EarlyUpdate()
        {
            // With no colliders left, a non-empty hovered list must still go on, or its exits
            // would never be sent.
            if (hovered.Count == 0 && picking.colliders.Count == 0)
            {
                return;
            }

            Vector2 position = PointerPosition();
            // The first update has no earlier position and reports zero; moving from (10, 5) to
            // (13, 9) reports (3, 4).
            eventData.delta = lastPosition.HasValue ? position - lastPosition.Value : Vector2.Zero;
            lastPosition = position;
            eventData.position = position;
            RaycastResult result = Cast(position);
            eventData.pointerCurrentRaycast = result;

            next.Clear();
            for (SceneObject? node = result.sceneObject; node is not null; node = node.transform.parent?.sceneObject)
            {
                next.Add(node);
            }

            foreach (SceneObject left in hovered)
            {
                // Shared ancestors hear nothing: going from child A to child B of one root sends
                // an exit to A and an enter to B only.
                if (!next.Contains(left))
                {
                    Send(left, exit: true);
                }
            }

            // Set between the two loops, so exit handlers still see the object from the previous
            // update while enter handlers see the new one.
            eventData.pointerEnter = result.sceneObject;
            foreach (SceneObject entered in next)
            {
                if (!hovered.Contains(entered))
                {
                    Send(entered, exit: false);
                }
            }

            (hovered, next) = (next, hovered);
            // After the swap this is the old chain; clearing it avoids holding on to objects no
            // longer hovered.
            next.Clear();
        }

        private Vector2 PointerPosition()
        {
            Touch[] touches = world.input.touches;
            for (int i = 0; i < touches.Length; i++)
            {
                if (touches[i].fingerId == 0)
                {
                    return touches[i].position;
                }
            }

            return world.input.mousePosition;
        }

        private RaycastResult Cast(Vector2 position)
        {
            Camera? camera = Camera.FindMain(picking);
            // Each of these cases counts as a miss, so moving onto the UI or out of the camera's
            // rectangle also ends hovering.
            if (camera is null || !camera.pixelRect.Contains(position) || CanvasWorld.CoversPoint(world, position))
            {
                return default;
            }

            Ray ray = camera.ScreenPointToRay(position);
            float reach = camera.farClipPlane - camera.nearClipPlane;
            // A collider's layer must be both drawn by this camera and outside "Ignore Raycast" to
            // be hovered.
            int mask = camera.cullingMask & Physics.DefaultRaycastLayers;
            if (!Physics.Raycast(picking, ray, out RaycastHit hit, reach, mask))
            {
                return default;
            }

            return new RaycastResult
            {
                sceneObject = hit.collider.sceneObject,
                distance = hit.distance,
                worldPosition = hit.point,
                worldNormal = hit.normal,
                screenPosition = position,
            };
        }

        private void Send(SceneObject target, bool exit)
        {
            // A hovered object may have been destroyed since the last update, or by a handler
            // earlier in this one.
            if (!EngineObject.Alive(target))
            {
                return;
            }

            Component[] components = target.GetComponents<Component>();
            foreach (Component component in components)
            {
                // Checked per component just before its call, because an earlier handler may have
                // disabled or destroyed it.
                if (!EngineObject.Alive(component) || !component.isActiveAndEnabled)
                {
                    continue;
                }

                try
                {
                    if (exit && component is IPointerExitHandler exitHandler)
                    {
                        exitHandler.OnPointerExit(eventData);
                    }
                    else if (!exit && component is IPointerEnterHandler enterHandler)
                    {
                        enterHandler.OnPointerEnter(eventData);
                    }
                }
                catch (Exception exception)
                {
                    // Caught per handler, so one failure neither silences the remaining components
                    // nor skips the list swap.
                    Log.Exception(exception);
                }
            }
        }
    }
}
