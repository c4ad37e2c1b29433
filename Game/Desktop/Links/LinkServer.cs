using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Links
{
    /// <summary>
    /// The running game's end of the link hand-over: it listens on the socket, takes one link per connection from a
    /// process of the same user, answers, and passes the link on. Links that arrive before anyone takes them wait.
    /// </summary>
    internal sealed class LinkServer : IDisposable
    {
        private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(2);

        private readonly Socket listener;
        private readonly string path;
        private readonly Thread acceptThread;
        private readonly object gate = new();
        private readonly Queue<string> waiting = new();
        private Action<string>? deliver;
        private volatile bool stopping;

        private LinkServer(Socket listener, string path)
        {
            this.listener = listener;
            this.path = path;
            acceptThread = new Thread(AcceptLoop) { IsBackground = true, Name = "Link hand-over" };
            acceptThread.Start();
        }

        /// <summary>Starts listening, replacing a socket file that no game answers on; null with the reason when it cannot.</summary>
        [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
        public static LinkServer? Start(string path, out string? problem)
        {
            problem = null;
            var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                // A file here is left by a game that ended without cleaning up: nothing answered on it.
                if (File.Exists(path))
                {
                    File.Delete(path);
                }

                socket.Bind(new UnixDomainSocketEndPoint(path));
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                socket.Listen(4);
                return new LinkServer(socket, path);
            }
            catch (Exception e) when (e is SocketException or IOException or UnauthorizedAccessException)
            {
                socket.Dispose();
                problem = e.Message;
                return null;
            }
        }

        /// <summary>From now on links go to <paramref name="receiver"/>, on the listening thread; those that waited go first.</summary>
        public void DeliverTo(Action<string> receiver)
        {
            lock (gate)
            {
                deliver = receiver;
                while (waiting.Count > 0)
                {
                    receiver(waiting.Dequeue());
                }
            }
        }

        public void Dispose()
        {
            stopping = true;
            listener.Dispose();
            acceptThread.Join(TimeSpan.FromSeconds(2));
            try
            {
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }

        private void AcceptLoop()
        {
            while (!stopping)
            {
                Socket client;
                try
                {
                    client = listener.Accept();
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException)
                {
                    if (!stopping)
                    {
                        Log.Warning("The game stopped listening for links from later starts: " + e.Message);
                    }

                    return;
                }

                using (client)
                {
                    Serve(client);
                }
            }
        }

        private void Serve(Socket client)
        {
            try
            {
                // The socket file is the user's alone already; the peer's own credentials say so once more.
                if (!LinuxUser.IsAtOtherEnd(client))
                {
                    Log.Warning("A link from another user's process was refused.");
                    return;
                }

                client.ReceiveTimeout = (int)ReadTimeout.TotalMilliseconds;
                string? link = ReadLink(client);
                Answer(client, (link is null ? LinkSocket.Refused : LinkSocket.Taken) + "\n");
                if (!string.IsNullOrWhiteSpace(link))
                {
                    Pass(link);
                }
            }
            catch (Exception e) when (e is SocketException or IOException)
            {
                Log.Warning("A link from a later start could not be read: " + e.Message);
            }
        }

        // A caller that only looked whether a game listens has gone already; that is no fault.
        private static void Answer(Socket client, string answer)
        {
            try
            {
                client.Send(Encoding.UTF8.GetBytes(answer));
            }
            catch (SocketException)
            {
            }
        }

        private void Pass(string link)
        {
            lock (gate)
            {
                if (deliver is null)
                {
                    waiting.Enqueue(link);
                }
                else
                {
                    deliver(link);
                }
            }
        }

        // One line of UTF-8 text, or everything until the sender closes; null when it is too long or not text.
        private static string? ReadLink(Socket client)
        {
            var buffer = new byte[LinkSocket.MaxLinkBytes + 1];
            int total = 0;
            while (total < buffer.Length)
            {
                int read = client.Receive(buffer, total, buffer.Length - total, SocketFlags.None);
                if (read == 0)
                {
                    break;
                }

                int end = Array.IndexOf(buffer, (byte)'\n', total, read);
                total += read;
                if (end >= 0)
                {
                    total = end;
                    break;
                }
            }

            if (total > LinkSocket.MaxLinkBytes)
            {
                return null;
            }

            try
            {
                return new UTF8Encoding(false, true).GetString(buffer, 0, total).Trim();
            }
            catch (ArgumentException)
            {
                return null;
            }
        }
    }
}
