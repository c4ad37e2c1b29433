using System;

namespace Pellgrove.Game.Desktop
{
    internal static class Program
    {
        private static int Main(string[] args)
        {
            Console.WriteLine("Wispen: the window host is not built yet; nothing to show.");
            return 0;
        }
    }
}
