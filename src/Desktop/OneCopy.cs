using System.Net.Sockets;

namespace Orvix.Desktop;

/// <summary>
/// Keeps to one copy of the app for each data folder, so that two never write the same saves. The first copy holds a
/// lock on a file in the folder for as long as it runs, and listens on a socket beside it; a later start on the same
/// folder asks it through the socket to bring its window to the front, and ends. Where the system offers no Unix-domain
/// sockets the lock alone keeps to one copy, and a later start says that the app is open.
/// </summary>
public sealed class OneCopy : IDisposable
{
    const string LockName = ".lock";
    const string CallName = ".call";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly FileStream? held;
    readonly Socket? listener;
    readonly string call;
    volatile bool closing;

    OneCopy(string folder, FileStream? held, Action called, Func<Socket> open)
    {
        (this.held, call) = (held, Path.Combine(folder, CallName));
        if (held != null) listener = Listen(called, open);
    }

    /// <summary>
    /// The folder for this copy alone, or null when another copy has it. A folder that cannot hold the lock is used
    /// without one: its saves fail, and say so, in any case.
    /// </summary>
    /// <param name="called">Runs on a thread of its own when a later start asks this copy to come to the front.</param>
    /// <param name="open">Makes the socket to listen on; by default a Unix-domain one.</param>
    public static OneCopy? Take(string folder, Action called, Func<Socket>? open = null)
    {
        open ??= OpenSocket;
        try
        {
            Directory.CreateDirectory(folder);
            var held = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new OneCopy(folder, held, called, open);
        }
        catch (Exception fault) when (fault is UnauthorizedAccessException or DirectoryNotFoundException or PathTooLongException)
        {
            return new OneCopy(folder, null, called, open);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Asks the copy that has the folder to come to the front; false if it does not answer.</summary>
    public static bool Call(string folder)
    {
        try
        {
            using var socket = OpenSocket();
            socket.ReceiveTimeout = (int)Patience.TotalMilliseconds;
            using var connecting = new CancellationTokenSource(Patience);
            socket.ConnectAsync(new UnixDomainSocketEndPoint(Path.Combine(folder, CallName)), connecting.Token).AsTask().Wait();
            var answer = new byte[1];
            return socket.Receive(answer) == 1;
        }
        catch (Exception fault) when (fault is SocketException or PlatformNotSupportedException or AggregateException or ArgumentException
            or IOException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (listener != null)
        {
            closing = true;
            listener.Dispose();
            File.Delete(call);
        }
        held?.Dispose();
    }

    /// <summary>The next caller; null once the socket is closed, as the app ends.</summary>
    Socket? Accept(Socket socket)
    {
        while (!closing)
        {
            try
            {
                return socket.Accept();
            }
            catch (ObjectDisposedException)
            {
                return null;
            }
            catch (SocketException) when (!closing)
            {
                // A caller that went before it was taken, or no descriptor left for the moment: the listening goes on.
                Thread.Sleep(10);
            }
            catch (SocketException)
            {
                return null;
            }
        }
        return null;
    }

    static Socket OpenSocket() => new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    /// <summary>Answers each caller with one byte once it has asked for the window; null where no socket can be made.</summary>
    Socket? Listen(Action called, Func<Socket> open)
    {
        Socket? socket = null;
        try
        {
            // Some systems, and some emulations of them, have no Unix-domain sockets at all.
            socket = open();
            // Left by a copy that was killed: the lock shows that none listens on it.
            File.Delete(call);
            socket.Bind(new UnixDomainSocketEndPoint(call));
            socket.Listen();
        }
        catch (Exception fault) when (fault is SocketException or PlatformNotSupportedException or ArgumentException or IOException
            or UnauthorizedAccessException)
        {
            socket?.Dispose();
            return null;
        }
        new Thread(() =>
        {
            while (Accept(socket) is { } caller)
            {
                using (caller)
                {
                    try
                    {
                        called();
                        caller.Send([1]);
                    }
                    catch (SocketException)
                    {
                        // This caller has gone, as one that gave up waiting while this copy was slow or stopped; the
                        // next one may still be waiting.
                    }
                }
            }
        })
        { IsBackground = true, Name = "one copy" }.Start();
        return socket;
    }
}
