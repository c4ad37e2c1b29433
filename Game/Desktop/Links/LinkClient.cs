using System;
using System.Net.Sockets;
using System.Text;

namespace Pellgrove.Game.Desktop.Links
{
    /// <summary>A later start's end of the hand-over: it gives its link to the game that already runs.</summary>
    internal static class LinkClient
    {
        /// <summary>How long a later start waits for the running game to answer.</summary>
        public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(1.5);

        /// <summary>Offers the link to a game listening on the socket (an empty link only asks whether one runs).</summary>
        public static HandOver Offer(string path, string link)
        {
            if (!System.IO.File.Exists(path))
            {
                return HandOver.NoGame;
            }

            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                var connect = socket.ConnectAsync(new UnixDomainSocketEndPoint(path));
                if (!connect.Wait(Timeout))
                {
                    return HandOver.NoGame;
                }

                // A socket another user put there is not the game: the link stays with this start.
                if (!LinuxUser.IsAtOtherEnd(socket))
                {
                    return HandOver.NoGame;
                }

                socket.ReceiveTimeout = (int)Timeout.TotalMilliseconds;
                socket.Send(Encoding.UTF8.GetBytes(link.Replace('\n', ' ') + "\n"));
                socket.Shutdown(SocketShutdown.Send);
                var answer = new byte[16];
                int read = socket.Receive(answer);
                if (read == 0)
                {
                    return HandOver.NoGame;
                }

                return Encoding.UTF8.GetString(answer, 0, read).StartsWith(LinkSocket.Taken, StringComparison.Ordinal) ? HandOver.Taken : HandOver.Refused;
            }
            catch (Exception e) when (e is SocketException or AggregateException or ObjectDisposedException)
            {
                // No game listens there: the file was left by one that was killed.
                return HandOver.NoGame;
            }
        }
    }
}
