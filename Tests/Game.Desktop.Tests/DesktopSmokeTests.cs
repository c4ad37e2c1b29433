using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Text;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    public class DesktopSmokeTests
    {
        private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

        [Fact]
        public void TheGameDrawsTheLitBoardAndSavesAScreenshot()
        {
            string root = Path.Combine(Path.GetTempPath(), "wispen-smoke-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(root);
            try
            {
                string shot = Path.Combine(root, "shot.png");
                using var display = VirtualDisplay.Open();
                var (exitCode, output) = RunGame(display.name, root, "--screenshot", shot, "--frames", "30", "--size", "540x960");

                Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
                Assert.True(File.Exists(shot), "No screenshot was written:\n" + output);

                Texture2D picture = ImageConversion.DecodePNG(File.ReadAllBytes(shot));
                Assert.Equal(540, picture.width);
                Assert.Equal(960, picture.height);
                Color32[] pixels = picture.GetPixels32();

                int distinct = pixels.Select(p => (p.r << 16) | (p.g << 8) | p.b).Distinct().Count();
                Assert.True(distinct > 500, "The picture has only " + distinct + " colours");

                // The two platform colours, lit: a warm cream and a soft green-blue, each over a good part of the picture.
                int cream = pixels.Count(p => p.r > 120 && p.r > p.g && p.g > p.b && p.r - p.b > 20);
                int sage = pixels.Count(p => p.g > 100 && p.g > p.r + 10 && p.b > p.r);
                Assert.True(cream > pixels.Length / 20, "Too little of the light platform colour: " + cream + " pixels");
                Assert.True(sage > pixels.Length / 20, "Too little of the dark platform colour: " + sage + " pixels");
            }
            finally
            {
                Directory.Delete(root, recursive: true);
            }
        }

        [Fact]
        public void AnUnknownArgumentIsRefusedWithoutOpeningAWindow()
        {
            string root = Path.Combine(Path.GetTempPath(), "wispen-smoke-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(root);
            try
            {
                var (exitCode, output) = RunGame(display: string.Empty, root, "--frobnicate");
                Assert.Equal(2, exitCode);
                Assert.Contains("--frobnicate", output, StringComparison.Ordinal);
            }
            finally
            {
                Directory.Delete(root, recursive: true);
            }
        }

        private static (int ExitCode, string Output) RunGame(string display, string root, params string[] args)
        {
            string program = typeof(DesktopSmokeTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(a => a.Key == "DesktopProgram").Value!;
            Assert.True(File.Exists(program), "The desktop program was not built at " + program);

            var start = new ProcessStartInfo("dotnet")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = root,
            };
            start.ArgumentList.Add(program);
            foreach (string arg in args)
            {
                start.ArgumentList.Add(arg);
            }

            start.Environment["DISPLAY"] = display;
            start.Environment["XDG_DATA_HOME"] = Path.Combine(root, "data");
            start.Environment["XDG_CONFIG_HOME"] = Path.Combine(root, "config");
            start.Environment["XDG_CACHE_HOME"] = Path.Combine(root, "cache");

            var output = new StringBuilder();
            using var process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, e) => { lock (output) { output.AppendLine(e.Data); } };
            process.ErrorDataReceived += (_, e) => { lock (output) { output.AppendLine(e.Data); } };
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(Timeout))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                lock (output)
                {
                    Assert.Fail("The game did not finish within " + Timeout.TotalSeconds + " s:\n" + output);
                }
            }

            process.WaitForExit();
            lock (output)
            {
                return (process.ExitCode, output.ToString());
            }
        }
    }
}
