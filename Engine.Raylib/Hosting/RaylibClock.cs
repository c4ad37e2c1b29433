using System;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>The window's clock (seconds since the window opened); the world's time follows it.</summary>
    internal sealed class RaylibClock : IClock
    {
        public double seconds => RaylibApi.GetTime();

        public DateTime utcNow => DateTime.UtcNow;
    }
}
