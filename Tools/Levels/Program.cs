/*
 * Passes the console streams to LevelTool.Run and returns its result as the process exit code.
 */
using System;

namespace Pellgrove.Tools.Levels
{
    public static class Program
    {
        public static int Main(string[] args) => LevelTool.Run(args, Console.Out, Console.Error);
    }
}
