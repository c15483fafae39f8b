/*
 * Checks that OneCopy lets one holder at a time take a data folder and answers later starts, each
 * test working in a temporary folder of its own.
 */
using System.Net.Sockets;
using Orvix.Desktop;

namespace Orvix.Tests;

public sealed class OneCopyTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("orvix-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void Without_unix_sockets_the_lock_alone_keeps_to_one_copy()
    {
        static Socket NoSockets() => throw new SocketException((int)SocketError.AddressFamilyNotSupported);
        var calls = 0;
        using (var first = OneCopy.Take(data.FullName, () => calls++, NoSockets))
        {
            Assert.NotNull(first);
            Assert.Null(OneCopy.Take(data.FullName, () => calls++, NoSockets));
            Assert.False(OneCopy.Call(data.FullName));
        }
        // Disposing the first holder has freed the folder, so it can be taken again.
        using var again = OneCopy.Take(data.FullName, () => calls++, NoSockets);
        Assert.NotNull(again);
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// A caller that goes before its answer, as a second start that gave up while the first copy was stopped, ends that
    /// caller only: every later start is still answered.
    /// </summary>
    [Fact]
    public void A_caller_that_has_gone_leaves_the_copy_answering_every_later_one()
    {
        using var paused = new SemaphoreSlim(0);
        var calls = 0;
        using var first = OneCopy.Take(data.FullName, () =>
        {
            // Holds back the first answer until its caller has closed the socket; later calls pass
            // straight through.
            if (Interlocked.Increment(ref calls) == 1) paused.Wait();
        });
        Assert.NotNull(first);
        using (var gone = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
        {
            gone.Connect(new UnixDomainSocketEndPoint(Path.Combine(data.FullName, ".call")));
        }
        // The semaphore keeps this release, so a callback that starts waiting only afterwards
        // still gets through.
        paused.Release();
        Assert.All(Enumerable.Range(0, 3), _ => Assert.True(OneCopy.Call(data.FullName)));
        // The abandoned connection counts once and the three answered calls once each: 1 + 3 = 4.
        Assert.Equal(4, calls);
    }
}
