using System;
using System.Collections.Concurrent;
using System.IO;
using Pellgrove.Game.Desktop.Links;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>The two ends of the link hand-over in one process: what a later start is told about its link.</summary>
    public class LinkHandOverTests
    {
        [Theory]
        [InlineData(40, true)]
        [InlineData(LinkSocket.MaxLinkBytes + 1, false)]
        public void A_later_start_hears_whether_the_running_game_took_its_link(int length, bool taken)
        {
            if (OperatingSystem.IsWindows())
            {
                return;
            }

            using var run = new GameRun();
            string path = Path.Combine(run.RuntimeDir, LinkSocket.FileName);
            var received = new BlockingCollection<string>();
            using var server = LinkServer.Start(path, out string? problem) ?? throw new InvalidOperationException(problem);
            server.DeliverTo(received.Add);
            string link = "wispen2://level/" + new string('A', length - "wispen2://level/".Length);

            Assert.Equal(taken ? HandOver.Taken : HandOver.Refused, LinkClient.Offer(path, link));

            bool delivered = received.TryTake(out string? got, TimeSpan.FromSeconds(taken ? 5 : 0.3));
            Assert.Equal(taken, delivered);
            if (delivered)
            {
                Assert.Equal(link, got);
            }
        }
    }
}
