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
        using var again = OneCopy.Take(data.FullName, () => calls++, NoSockets);
        Assert.NotNull(again);
        Assert.Equal(0, calls);
    }
}
