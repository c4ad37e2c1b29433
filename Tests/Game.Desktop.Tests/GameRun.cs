using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Text;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// The built game started as its own process in a folder of its own, with its data, config and
    /// cache folders inside that folder, so it never touches the player's files.
    /// </summary>
    internal sealed class GameRun : IDisposable
    {
        private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

        public GameRun()
        {
            Root = Path.Combine(Path.GetTempPath(), "wispen-smoke-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(Root);
        }

        public string Root { get; }

        public string DataHome => Path.Combine(Root, "data");

        public string ConfigHome => Path.Combine(Root, "config");

        public string CacheHome => Path.Combine(Root, "cache");

        /// <summary>Variables set for the game beside its folders (a PATH with stand-ins for the desktop's programs).</summary>
        public System.Collections.Generic.Dictionary<string, string> ExtraEnvironment { get; } = new();

        /// <summary>
        /// Writes what a player who has played before has answered: analytics granted, every kind of bug explained, the
        /// hint button found and explained. The game screen then asks nothing before its level takes touches.
        /// </summary>
        public void AnswerTheFirstQuestions()
        {
            string config = Path.Combine(ConfigHome, Engine.Paths.AppFolderName);
            Directory.CreateDirectory(config);
            File.WriteAllText(Path.Combine(config, Engine.Preferences.FileName),
                "{\"ints\":{\"" + Engine.PreferencesConsentStore.AnalyticsKey + "\":" + (int)Engine.ConsentIntent.Granted + "}}");

            string data = Path.Combine(DataHome, Engine.Paths.AppFolderName);
            Directory.CreateDirectory(data);
            var record = new Runtime.State.ProgressFile
            {
                version = Runtime.State.ProgressFile.LatestVersionNumber,
                devLevelsVersion = Content.Levels.BuiltInLevels.Create().Version,
                hints = Content.Scenes.GameProgress.InitialHints,
                explainedFeatures = new Runtime.State.ExplainedFeatures(Enumerable.Range(0, Enum.GetValues<Runtime.Serialization.Levels.Core.BugCode>().Length).ToList()),
            };
            record.flags.hintsDiscovered = true;
            record.flags.hintsExplained = true;
            Ostrel.Runtime.Persistence.ProgressFileIo<Runtime.State.ProgressFile>.WriteFile(
                Path.Combine(data, Ostrel.Runtime.Persistence.ProgressConstants.MainFileName), record,
                Ostrel.Runtime.Persistence.ProgressConstants.ResolveKey(Content.Persistence.ProgressKeyTable.Values()));
        }

        /// <summary>The run's own runtime folder, so that no two runs meet on one link socket.</summary>
        public string RuntimeDir
        {
            get
            {
                string folder = Path.Combine(Root, "runtime");
                if (OperatingSystem.IsWindows())
                {
                    Directory.CreateDirectory(folder);
                }
                else
                {
                    Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                }

                return folder;
            }
        }

        /// <summary>Runs the game on <paramref name="display"/> (null: no DISPLAY at all) and returns its exit code and everything it printed.</summary>
        public (int ExitCode, string Output) Run(string? display, params string[] args)
        {
            string program = typeof(GameRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(a => a.Key == "DesktopProgram").Value!;
            Assert.True(File.Exists(program), "The desktop program was not built at " + program);

            var start = new ProcessStartInfo("dotnet")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = Root,
            };
            start.ArgumentList.Add(program);
            foreach (string arg in args)
            {
                start.ArgumentList.Add(arg);
            }

            if (display is null)
            {
                start.Environment.Remove("DISPLAY");
            }
            else
            {
                start.Environment["DISPLAY"] = display;
            }

            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment["XDG_DATA_HOME"] = DataHome;
            start.Environment["XDG_CONFIG_HOME"] = ConfigHome;
            start.Environment["XDG_CACHE_HOME"] = CacheHome;
            start.Environment["XDG_RUNTIME_DIR"] = RuntimeDir;
            foreach (var (name, value) in ExtraEnvironment)
            {
                start.Environment[name] = value;
            }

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

        /// <summary>The progress record the game has written, as its JSON; null while there is none.</summary>
        public string? StoredProgressOrNull()
        {
            string file = Path.Combine(DataHome, Engine.Paths.AppFolderName, Ostrel.Runtime.Persistence.ProgressConstants.MainFileName);
            if (!File.Exists(file))
            {
                return null;
            }

            return Ostrel.Runtime.Persistence.AesEncryptor.DecryptString(File.ReadAllBytes(file),
                Ostrel.Runtime.Persistence.ProgressConstants.ResolveKey(Content.Persistence.ProgressKeyTable.Values()));
        }

        /// <summary>The lines of the game's own log (raylib's and the sound library's chatter left out).</summary>
        public static string[] GameLines(string output) => output
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(l => l.StartsWith("Error:", StringComparison.Ordinal) || l.StartsWith("Warning:", StringComparison.Ordinal) || l.StartsWith("Unhandled", StringComparison.Ordinal))
            .Where(l => !l.Contains("audio device", StringComparison.Ordinal))
            .ToArray();

        public void Dispose()
        {
            try
            {
                Directory.Delete(Root, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
