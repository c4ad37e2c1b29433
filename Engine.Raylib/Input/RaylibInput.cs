using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Feeds the window's mouse and keys into a world's input once per frame: the left mouse
    /// button is finger 0, positions in our screen points (from the bottom left).
    /// </summary>
    internal sealed class RaylibInput
    {
        private bool fingerDown;
        private Vector2 lastFinger;

        public void Poll(InputState input, int screenHeight)
        {
            // The mouse moves in window units; the screen counts pixels, more of them on a scaled display.
            int windowWidth = RaylibApi.GetScreenWidth();
            int windowHeight = RaylibApi.GetScreenHeight();
            Vector2 scale = windowWidth > 0 && windowHeight > 0
                ? new Vector2(RaylibApi.GetRenderWidth() / (float)windowWidth, RaylibApi.GetRenderHeight() / (float)windowHeight)
                : Vector2.One;
            Vector2 mouse = RaylibSpace.FromRaylibPixel(RaylibApi.GetMousePosition() * scale, screenHeight);
            input.SetMousePosition(mouse);

            if (RaylibApi.IsMouseButtonPressed(MouseButton.Left) && !fingerDown)
            {
                fingerDown = true;
                lastFinger = mouse;
                input.InjectTouch(0, TouchPhase.Began, mouse);
            }
            else if (fingerDown && !RaylibApi.IsMouseButtonDown(MouseButton.Left))
            {
                fingerDown = false;
                input.InjectTouch(0, TouchPhase.Ended, mouse);
            }
            else if (fingerDown && mouse != lastFinger)
            {
                lastFinger = mouse;
                input.InjectTouch(0, TouchPhase.Moved, mouse);
            }

            var keys = KeyMap.Keys;
            for (int i = 0; i < keys.Length; i++)
            {
                if (RaylibApi.IsKeyPressed(keys[i].Raylib))
                {
                    input.InjectKeyDown(keys[i].Engine);
                }

                if (RaylibApi.IsKeyReleased(keys[i].Raylib))
                {
                    input.InjectKeyUp(keys[i].Engine);
                }
            }
        }

        /// <summary>The window lost focus: a held finger is cancelled, held keys are forgotten.</summary>
        public void FocusLost(InputState input)
        {
            if (fingerDown)
            {
                fingerDown = false;
                input.InjectTouch(0, TouchPhase.Canceled, lastFinger);
            }

            input.Clear();
        }
    }
}
