/*
 * Publishes the level tool and a hello-world program into a temporary folder, then times complete
 * runs of each, from launch to exit. Publishing comes first, so no build work falls inside a
 * measurement. Run drives it all: it finds the repository, publishes both, alternates the timed
 * runs, prints the figures and deletes the folder.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using Pellgrove.Tests.Fixtures.Levels;

namespace Pellgrove.Benchmarks.Levels
{
    /// <summary>
    /// The level tool's start: its published form running <c>describe</c> on a small level, against a published
    /// hello-world program, each timed as a whole process. Runs of the two alternate so that both see the same machine;
    /// prints the median and mean of each and their ratio.
    /// </summary>
    internal static class ToolStartBenchmark
    {
        /// <summary>
        /// These rounds run both programs like the others, but their times are dropped, so that
        /// first-launch costs such as cold file caches stay out of the figures.
        /// </summary>
        private const int Warmups = 3;
        private const int Runs = 30;

        public static int Run()
        {
            string root = RepositoryRoot();
            // The process id keeps benchmark processes running at the same time from publishing
            // into each other's folder.
            string folder = Path.Combine(Path.GetTempPath(), "pellgrove-start-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
            string tool = Publish(root, Path.Combine("Tools", "Levels"), Path.Combine(folder, "levels"), "Pellgrove.Tools.Levels");
            string hello = Publish(root, Path.Combine("Benchmarks", "HelloWorld"), Path.Combine(folder, "hello"), "HelloWorld");
            string code = FixtureLevel.Named("egg").Code;
            var toolTimes = new List<double>();
            var helloTimes = new List<double>();
            for (int i = 0; i < Warmups + Runs; i++)
            {
                double h = Time(hello, string.Empty);
                double t = Time(tool, "describe " + code);
                if (i >= Warmups)
                {
                    helloTimes.Add(h);
                    toolTimes.Add(t);
                }
            }

            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "hello world      median {0,7:F1} ms  mean {1,7:F1} ms", Median(helloTimes), helloTimes.Average()));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "tool describe    median {0,7:F1} ms  mean {1,7:F1} ms", Median(toolTimes), toolTimes.Average()));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "ratio            median {0,7:F2}×    mean {1,7:F2}×", Median(toolTimes) / Median(helloTimes), toolTimes.Average() / helloTimes.Average()));
            Directory.Delete(folder, true);
            return 0;
        }

        private static string Publish(string root, string project, string output, string name)
        {
            // The arguments go in as a list, so a repository path with spaces needs no quoting.
            var publish = Process.Start(new ProcessStartInfo("dotnet")
            {
                ArgumentList = { "publish", Path.Combine(root, project), "-c", "Release", "-o", output, "-nologo", "-v", "quiet" },
                RedirectStandardOutput = true,
            })!;
            // Output is drained before the wait: a child that fills the redirected pipe blocks
            // until someone reads it, and waiting first could then hang both processes.
            publish.StandardOutput.ReadToEnd();
            publish.WaitForExit();
            if (publish.ExitCode != 0)
            {
                throw new InvalidOperationException("dotnet publish " + project + " failed with " + publish.ExitCode);
            }

            return Path.Combine(output, name);
        }

        private static double Time(string program, string arguments)
        {
            // The watch starts before the launch and is read after the exit, so process creation,
            // runtime start and shutdown all count.
            var stopwatch = Stopwatch.StartNew();
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return stopwatch.Elapsed.TotalMilliseconds;
        }

        /// <summary>
        /// Takes the element at half the count of a sorted copy, leaving the caller's list in
        /// order. With 30 values that is index 15, the upper of the two middle ones; an empty list
        /// would throw.
        /// </summary>
        private static double Median(List<double> values)
        {
            var sorted = values.OrderBy(v => v).ToList();
            return sorted[sorted.Count / 2];
        }

        /// <summary>
        /// Climbs from the folder of the running binaries to the nearest parent holding the
        /// solution file, so the result does not depend on the current directory.
        /// </summary>
        private static string RepositoryRoot()
        {
            for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
            {
                if (File.Exists(Path.Combine(directory.FullName, "Pellgrove.slnx")))
                {
                    return directory.FullName;
                }
            }

            throw new DirectoryNotFoundException("The repository was not found above " + AppContext.BaseDirectory);
        }
    }
}
