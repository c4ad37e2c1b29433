/*
 * Plays through starts of the real program: a plain one to the title, and later ones that carry a
 * level link while a game is already running. GameRun starts a process and waits for its end,
 * whereas RunningGame stays up in the background, so a test can hold both at once. The two meet on
 * a socket file in the run's own runtime folder. A test therefore waits for that socket before it
 * sends the link, and reads the results of the running game only after its exit.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Net.Sockets;
using System.Threading;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Persistence;
using Pellgrove.Game.Desktop.Links;
using Pellgrove.Ostrel.Runtime.Persistence;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>The game started as the player starts it, and links given to it by later starts of the program.</summary>
    public class GameLaunchTests
    {
        /// <summary>
        /// Built from the third main level, whose code is looked for again in the stored progress.
        /// </summary>
        private static readonly string Link = "wispen2://level/" + BuiltInLevels.Main[2].Code;

        [Fact]
        public void The_game_starts_on_its_title_and_draws_it_without_a_complaint()
        {
            using var run = new GameRun();
            string shot = Path.Combine(run.Root, "title.png");
            using var display = VirtualDisplay.Open();
            var (exitCode, output) = run.Run(display.name, "--screenshot", shot, "--frames", "150", "--size", "540x960");

            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            // A zero exit code is not enough, as the game could log errors or warnings and still
            // finish normally.
            Assert.Empty(GameRun.GameLines(output));
            var pixels = ImageConversion.DecodePNG(File.ReadAllBytes(shot)).GetPixels32();
            int distinct = pixels.Select(p => (p.r << 16) | (p.g << 8) | p.b).Distinct().Count();
            Assert.True(distinct > 500, "The title has only " + distinct + " colours");
        }

        [Fact]
        public void A_later_start_hands_its_link_to_the_running_game_which_opens_the_level()
        {
            using var run = new GameRun();
            using var display = VirtualDisplay.Open();
            string shot = Path.Combine(run.Root, "level.png");
            // Reading RuntimeDir also creates the folder, and GameRun passes the same folder to
            // the processes it starts.
            string socket = Path.Combine(run.RuntimeDir, LinkSocket.FileName);
            // The frame count ends the game by itself, but must leave it running long enough for
            // the later start to reach it.
            using var game = new RunningGame(run, display.name, "--screenshot", shot, "--frames", "700", "--size", "540x960");
            WaitFor(() => File.Exists(socket), game, "the game never listened for links");

            // Only the player may talk to the game.
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(socket));
            }

            var clock = Stopwatch.StartNew();
            var (exitCode, output) = run.Run(display.name, Link);
            clock.Stop();
            Assert.True(exitCode == 0, "The later start exited with " + exitCode + ":\n" + output);
            Assert.Contains("handed to it", output, StringComparison.Ordinal);
            // The later start gets no --frames, so a quick end means it handed the link over
            // instead of running a game of its own. The time includes starting the process.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), "The later start took " + clock.Elapsed.TotalSeconds + " s");

            // The picture and the socket's removal belong to the end of the run, so the checks
            // below must wait for this exit.
            Assert.Equal(0, game.WaitForExit(TimeSpan.FromMinutes(3)));
            Assert.True(File.Exists(shot), "The running game saved no picture:\n" + game.Output);
            Assert.Contains(BuiltInLevels.Main[2].Code, StoredProgress(run), StringComparison.Ordinal);
            Assert.False(File.Exists(socket), "The game left its socket behind");
        }

        [Fact]
        public void A_socket_left_by_a_killed_game_does_not_stop_the_next_start()
        {
            using var run = new GameRun();
            using var display = VirtualDisplay.Open();
            string socket = Path.Combine(run.RuntimeDir, LinkSocket.FileName);
            // Bound but never listening, as the socket of a game that was killed: nothing answers on it.
            using var dead = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            // Binding creates the socket file, but without Listen a connection to it is refused,
            // which the next two checks confirm.
            dead.Bind(new UnixDomainSocketEndPoint(socket));
            Assert.True(File.Exists(socket));
            Assert.False(IsListening(socket));
            using var game = new RunningGame(run, display.name, "--frames", "600", "--size", "320x568");
            // The file exists from the start here, so waiting for it, as the test above does,
            // would prove nothing; only an answered connection shows that the game has taken over.
            WaitFor(() => IsListening(socket), game, "the game never took the socket over");

            var (exitCode, output) = run.Run(display.name, Link);
            Assert.True(exitCode == 0, "The later start exited with " + exitCode + ":\n" + output);
            Assert.Contains("handed to it", output, StringComparison.Ordinal);
            Assert.DoesNotContain("will not reach this game", game.Output, StringComparison.Ordinal);
        }

        /// <summary>
        /// Tries a real connection and closes it at once; a refused connection or a missing file
        /// both end in a SocketException and count as not listening.
        /// </summary>
        private static bool IsListening(string socket)
        {
            using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                probe.Connect(new UnixDomainSocketEndPoint(socket));
                return true;
            }
            catch (SocketException)
            {
                return false;
            }
        }

        /// <summary>
        /// Polls every 100 ms for up to two minutes. A game that has already exited fails the test
        /// at once with its output, since the condition could then no longer come true.
        /// </summary>
        private static void WaitFor(Func<bool> condition, RunningGame game, string failure)
        {
            var deadline = DateTime.UtcNow + TimeSpan.FromMinutes(2);
            while (!condition())
            {
                Assert.False(game.HasExited, failure + ":\n" + game.Output);
                Assert.True(DateTime.UtcNow < deadline, failure + ":\n" + game.Output);
                Thread.Sleep(100);
            }
        }

        /// <summary>
        /// Turns missing progress into a failed test that names the folder, so callers get a string
        /// they can search.
        /// </summary>
        private static string StoredProgress(GameRun run)
        {
            string? stored = run.StoredProgressOrNull();
            Assert.True(stored is not null, "The game stored no progress in " + run.DataHome);
            return stored!;
        }
    }
}
