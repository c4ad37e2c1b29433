using System;
using System.Globalization;
using System.Threading;
using Pellgrove.Engine;

namespace Pellgrove.ProgressWriterProbe
{
    /// <summary>
    /// Loads the progress record from the data folder given as the first argument, prints "loaded N" (or "loaded fresh"),
    /// then saves a rising counter in a loop and prints "written N" each time the writer has replaced the main file.
    /// The kill test ends it with SIGKILL at random moments and checks what the next start loads.
    /// With "analytics" as the second argument it records analytics events instead (see <see cref="AnalyticsProbe"/>).
    /// </summary>
    internal static class Program
    {
        private static readonly int[] KeyTable = { 11, 22, 33, 44, 55, 66, 77, 88, 99, 110, 121, 132, 143, 154, 165, 176 };

        private static int Main(string[] args)
        {
            if (args.Length < 1)
            {
                Console.Error.WriteLine("usage: ProgressWriterProbe ROOT [SAVES] | ROOT analytics [EVENTS]");
                return 2;
            }

            if (args.Length > 1 && args[1] == "analytics")
            {
                return AnalyticsProbe.Run(args[0], args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : int.MaxValue);
            }

            int saves = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : int.MaxValue;
            var output = Console.Out;
            using var redirect = Paths.Redirect(args[0]);
            using var world = new World(new ManualClock());
            using var current = world.MakeCurrent();

            var holder = new SceneObject("progress");
            holder.SetActive(false);
            var progress = holder.AddComponent<ProbeProgress>();
            progress.keyTable = KeyTable;
            holder.SetActive(true);

            output.WriteLine(progress.loadedFresh ? "loaded fresh" : "loaded " + progress.File.counter.ToString(CultureInfo.InvariantCulture));
            output.Flush();

            var pending = new SemaphoreSlim(0);
            progress.Io.FileWritten += record =>
            {
                output.WriteLine("written " + record.counter.ToString(CultureInfo.InvariantCulture));
                output.Flush();
                pending.Release();
            };

            for (int i = 0; i < saves; i++)
            {
                var file = progress.File;
                file.counter++;
                // Vary the size so that files of different lengths replace each other.
                file.lines.Clear();
                for (int j = 0; j < (int)(file.counter % 40); j++)
                {
                    file.lines.Add("line " + j.ToString(CultureInfo.InvariantCulture) + " of save " + file.counter.ToString(CultureInfo.InvariantCulture));
                }

                progress.Persist();

                // Keep at most a couple of snapshots in flight so every kill lands near a file replacement.
                if (i > 1)
                {
                    pending.Wait();
                }
            }

            progress.Io.Stop();
            return 0;
        }
    }
}
