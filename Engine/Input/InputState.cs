/*
 * Buffers injected touch and key events and turns them into one snapshot per frame. The Inject
 * methods and SetMousePosition only store data under gate; BeginFrame takes the same lock and
 * applies the mouse position, then touches, then keys. The getters read that snapshot and do not
 * look at the queues. Events that cannot share a frame with earlier ones for the same finger or
 * key go to a deferred list, which becomes the queue of the next frame.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The input of one world. The host and the tests inject touches and keys; what was injected
    /// becomes visible at the start of the next frame, so a frame sees one consistent picture.
    /// </summary>
    public sealed class InputState
    {
        private readonly object gate = new();
        private List<(int FingerId, TouchPhase Phase, Vector2 Position)> touchQueue = new();
        private List<(int FingerId, TouchPhase Phase, Vector2 Position)> touchDeferred = new();
        private List<(KeyCode Key, bool Down)> keyQueue = new();
        private List<(KeyCode Key, bool Down)> keyDeferred = new();
        /// <summary>
        /// Tracked fingers in the order they began, including those that ended this frame;
        /// frameTouches is the copy callers see.
        /// </summary>
        private readonly List<Touch> live = new();
        private readonly HashSet<int> fingersThisFrame = new();
        private readonly HashSet<KeyCode> keysThisFrame = new();
        private readonly HashSet<KeyCode> held = new();
        private readonly HashSet<KeyCode> down = new();
        private readonly HashSet<KeyCode> up = new();
        private Touch[] frameTouches = Array.Empty<Touch>();
        private Vector2 pendingMouse;
        private bool anyTouchBegan;

        public bool multiTouchEnabled { get; set; } = true;

        public Vector2 mousePosition { get; private set; }

        public int touchCount => frameTouches.Length;

        /// <summary>This frame's touches; the array is shared for the frame, do not change it.</summary>
        public Touch[] touches => frameTouches;

        public bool anyKeyDown => down.Count > 0 || anyTouchBegan;

        public Touch GetTouch(int index)
        {
            // The cast turns a negative index into a huge number (-1 becomes 4294967295), so one
            // comparison rejects both ends.
            if ((uint)index >= (uint)frameTouches.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "There are " + frameTouches.Length + " touches this frame");
            }

            return frameTouches[index];
        }

        /// <summary>
        /// A key pressed and released within one frame has already left held; down keeps it reading
        /// as pressed for that frame.
        /// </summary>
        public bool GetKey(KeyCode key) => held.Contains(key) || down.Contains(key);

        public bool GetKeyDown(KeyCode key) => down.Contains(key);

        public bool GetKeyUp(KeyCode key) => up.Contains(key);

        /// <summary>A finger event; the mouse arrives as finger 0 through the same call.</summary>
        public void InjectTouch(int fingerId, TouchPhase phase, Vector2 position)
        {
            lock (gate)
            {
                touchQueue.Add((fingerId, phase, position));
            }
        }

        public void InjectKeyDown(KeyCode key)
        {
            lock (gate)
            {
                keyQueue.Add((key, true));
            }
        }

        public void InjectKeyUp(KeyCode key)
        {
            lock (gate)
            {
                keyQueue.Add((key, false));
            }
        }

        public void SetMousePosition(Vector2 position)
        {
            lock (gate)
            {
                // Overwrites instead of queueing: of several positions set between two frames,
                // only the last is seen.
                pendingMouse = position;
            }
        }

        /// <summary>Forgets every finger and held key (the window lost focus, a test resets).</summary>
        public void Clear()
        {
            // Queued events are dropped too, or the next frame would replay them. Afterwards a
            // finger needs a new Began to be tracked, and releasing a key that was held before
            // reports no GetKeyUp. The mouse position is kept.
            lock (gate)
            {
                touchQueue.Clear();
                keyQueue.Clear();
            }

            live.Clear();
            held.Clear();
            down.Clear();
            up.Clear();
            frameTouches = Array.Empty<Touch>();
            anyTouchBegan = false;
        }

        internal void BeginFrame()
        {
            // Held for the whole step because the queues are read and swapped in it; an event
            // injected meanwhile waits for the next frame.
            lock (gate)
            {
                mousePosition = pendingMouse;
                AdvanceTouches();
                AdvanceKeys();
            }
        }

        /// <summary>
        /// Began, Moved and Ended queued together for one finger show up over three frames, one
        /// phase each, and the finger is gone in the fourth.
        /// </summary>
        private void AdvanceTouches()
        {
            // Runs backwards so that RemoveAt does not shift entries still to be visited. Ended
            // touches, shown for one frame, must go before the queue is read, so that the same
            // finger id can begin again in this frame.
            for (int i = live.Count - 1; i >= 0; i--)
            {
                var touch = live[i];
                if (touch.phase == TouchPhase.Ended || touch.phase == TouchPhase.Canceled)
                {
                    live.RemoveAt(i);
                    continue;
                }

                touch.phase = TouchPhase.Stationary;
                touch.deltaPosition = Vector2.Zero;
                live[i] = touch;
            }

            fingersThisFrame.Clear();
            anyTouchBegan = false;
            touchDeferred.Clear();
            for (int q = 0; q < touchQueue.Count; q++)
            {
                var (fingerId, phase, position) = touchQueue[q];
                int index = IndexOfFinger(fingerId);
                if (fingersThisFrame.Contains(fingerId))
                {
                    // One event per finger and frame, except that moves coalesce; the rest waits, in order.
                    if (phase == TouchPhase.Moved && index >= 0 && live[index].phase == TouchPhase.Moved && !HasDeferred(fingerId))
                    {
                        var moved = live[index];
                        // Deltas add up: a finger at x = 10 that moves to 13 and then 18 reports 3
                        // + 5 = 8.
                        moved.deltaPosition += position - moved.position;
                        moved.position = position;
                        live[index] = moved;
                    }
                    else
                    {
                        touchDeferred.Add((fingerId, phase, position));
                    }

                    continue;
                }

                if (index < 0)
                {
                    if (phase != TouchPhase.Began)
                    {
                        // A finger that never began (or ended already) has nothing to continue.
                        continue;
                    }

                    live.Add(new Touch { fingerId = fingerId, phase = TouchPhase.Began, position = position });
                    anyTouchBegan = true;
                }
                else
                {
                    var touch = live[index];
                    // Began for a finger that is still live counts as a move, so no second entry
                    // with the same id is added.
                    touch.phase = phase == TouchPhase.Began ? TouchPhase.Moved : phase;
                    touch.deltaPosition = position - touch.position;
                    touch.position = position;
                    live[index] = touch;
                }

                fingersThisFrame.Add(fingerId);
            }

            (touchQueue, touchDeferred) = (touchDeferred, touchQueue);
            // After the swap this is the list just consumed; touchQueue now holds the deferred
            // events, ahead of anything injected later.
            touchDeferred.Clear();

            // With multi-touch off only the longest-tracked finger is shown. The others are still
            // tracked, and the next one takes its place once it is removed.
            int visible = multiTouchEnabled ? live.Count : Math.Min(1, live.Count);
            // The array is reused while the count stays the same, so one kept from an earlier
            // frame may be overwritten.
            if (frameTouches.Length != visible)
            {
                frameTouches = visible == 0 ? Array.Empty<Touch>() : new Touch[visible];
            }

            for (int i = 0; i < visible; i++)
            {
                frameTouches[i] = live[i];
            }
        }

        private void AdvanceKeys()
        {
            down.Clear();
            up.Clear();
            keysThisFrame.Clear();
            keyDeferred.Clear();
            for (int q = 0; q < keyQueue.Count; q++)
            {
                var (key, isDown) = keyQueue[q];
                // A press and a release of one key fit in the same frame, but a second press or
                // release does not. Down, Up, Down, Up gives one full tap now and one in the next
                // frame. Once an event of a key is deferred, its later ones follow, which keeps
                // their order.
                bool conflict = isDown ? down.Contains(key) : up.Contains(key);
                if (conflict || (keysThisFrame.Contains(key) && HasDeferredKey(key)))
                {
                    keyDeferred.Add((key, isDown));
                    continue;
                }

                if (isDown)
                {
                    // A held key repeating (the host's key repeat) is not a new press.
                    if (held.Add(key))
                    {
                        down.Add(key);
                    }
                }
                else if (held.Remove(key) || down.Contains(key))
                {
                    // Reached only for a key that was pressed; a stray release reports nothing.
                    up.Add(key);
                }

                keysThisFrame.Add(key);
            }

            (keyQueue, keyDeferred) = (keyDeferred, keyQueue);
            keyDeferred.Clear();
        }

        private int IndexOfFinger(int fingerId)
        {
            for (int i = 0; i < live.Count; i++)
            {
                if (live[i].fingerId == fingerId)
                {
                    return i;
                }
            }

            return -1;
        }

        private bool HasDeferred(int fingerId)
        {
            for (int i = 0; i < touchDeferred.Count; i++)
            {
                if (touchDeferred[i].FingerId == fingerId)
                {
                    return true;
                }
            }

            return false;
        }

        private bool HasDeferredKey(KeyCode key)
        {
            for (int i = 0; i < keyDeferred.Count; i++)
            {
                if (keyDeferred[i].Key == key)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
