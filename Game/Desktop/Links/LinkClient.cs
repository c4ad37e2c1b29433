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

        /// <summary>Whether a game answered on the socket and took the link (an empty link only asks whether one runs).</summary>
        public static bool TryHandOver(string path, string link)
        {
            if (!System.IO.File.Exists(path))
            {
                return false;
            }

            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                var connect = socket.ConnectAsync(new UnixDomainSocketEndPoint(path));
                if (!connect.Wait(Timeout))
                {
                    return false;
                }

                socket.ReceiveTimeout = (int)Timeout.TotalMilliseconds;
                socket.Send(Encoding.UTF8.GetBytes(link.Replace('\n', ' ') + "\n"));
                socket.Shutdown(SocketShutdown.Send);
                var answer = new byte[16];
                int read = socket.Receive(answer);
                return read > 0;
            }
            catch (Exception e) when (e is SocketException or AggregateException or ObjectDisposedException)
            {
                // No game listens there: the file was left by one that was killed.
                return false;
            }
        }
    }
}
