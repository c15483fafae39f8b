/*
 * Checks that drawing an SVG neither calls the network nor reads files beside the content. A local
 * listener counts callers, and a temporary folder holds a red picture in two formats, so that a
 * fetch shows as a count or as a red pixel. Each test puts the addresses of both into a picture,
 * loads it as a resource of a fresh app and then looks at the result and the count.
 */
using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace Orvix.Tests;

/// <summary>Whatever a picture refers to, the SVG reader reads nothing but the picture itself.</summary>
public sealed class SvgIsolationTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the address is known only once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("orvix-outside-");
    /// <summary>
    /// Written by the accepting task and read by the test's thread, hence the Interlocked and
    /// Volatile access.
    /// </summary>
    int calls;

    /// <summary>The listener hangs up on every caller at once, so that a reader that calls fails quickly rather than waits.</summary>
    public SvgIsolationTests()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                using var caller = await listener.AcceptTcpClientAsync();
                Interlocked.Increment(ref calls);
            }
        });
        using var red = new SKBitmap(8, 8);
        red.Erase(SKColors.Red);
        using (var png = File.Create(Path.Combine(outside.FullName, "red.png"))) red.Encode(png, SKEncodedImageFormat.Png, 100);
        File.WriteAllText(Path.Combine(outside.FullName, "red.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect id="r" width="8" height="8" fill="red"/>
            <linearGradient id="g"><stop offset="0" stop-color="red"/></linearGradient></svg>
            """);
    }

    string Web => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
    /// <summary>
    /// Has no extension: the references add .png or .svg to reach either picture.
    /// </summary>
    string File_ => new Uri(Path.Combine(outside.FullName, "red")).AbsoluteUri;
    /// <summary>
    /// Twenty steps up are meant to pass the root from any content folder, and further ".." at the
    /// root stay there. The leading slash is cut because the climb already ends in one.
    /// </summary>
    string Climb => string.Concat(Enumerable.Repeat("../", 20)) + outside.FullName.TrimStart('/') + "/red";

    public void Dispose()
    {
        // Stopping the listener also ends the accepting loop, whose pending call then throws
        // inside the discarded task.
        listener.Stop();
        listener.Dispose();
        outside.Delete(recursive: true);
    }

    /// <summary>Each case would paint the middle of the picture red from elsewhere, if the reader were to fetch it.</summary>
    public static TheoryData<string> References => new()
    {
        """<image href="{web}/a.png" width="40" height="40"/>""",
        """<image xlink:href="{web}/a.png" width="40" height="40"/>""",
        """<image href="{file}.png" width="40" height="40"/>""",
        """<image href="{climb}.png" width="40" height="40"/>""",
        """<use href="{web}/b.svg#r" transform="scale(5)"/>""",
        """<use xlink:href="{file}.svg#r" transform="scale(5)"/>""",
        """<use href="{climb}.svg#r" transform="scale(5)"/>""",
        """<rect width="40" height="40" fill="url({web}/c.svg#g)"/>""",
        """<rect width="40" height="40" style="fill:url({file}.svg#g)"/>""",
        """<style>@import url({web}/d.css);</style>""",
        """<filter id="f"><feImage href="{web}/e.png"/></filter><rect width="40" height="40" filter="url(#f)"/>""",
        """<?xml-stylesheet href="{web}/f.css"?>""",
    };

    /// <summary>
    /// The placeholders are filled here because the cases are static, while port and folder belong
    /// to the instance. The used shape is 8 wide and scaled by 5, so it would cover all 40 units
    /// and the pixel at (20, 20).
    /// </summary>
    [Theory]
    [MemberData(nameof(References))]
    public void A_picture_that_refers_to_the_network_or_to_files_outside_the_content_draws_without_them(string reference)
    {
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 40 40">
            <rect width="40" height="40" fill="#0f0"/>{Filled(reference)}</svg>
            """;
        using var app = TestApp.Bare(new TestOptions { Content = { ["test/art/elsewhere.svg"] = svg } });
        using var pixels = Resources.Sprite("elsewhere")!.ToBitmap();
        // Catches the file cases only, since the listener serves no picture; for the web cases the
        // count below decides. Green is not demanded, because a fill that cannot be resolved may
        // be drawn in another way.
        Assert.NotEqual(SKColors.Red, pixels.GetPixel(20, 20));
        Assert.False(Contacted(), "The reader called the listener.");
    }

    /// <summary>
    /// Unlike a stray reference, which is left out of the drawing, entity declarations cost the
    /// whole picture: no sprite and one error that names the file.
    /// </summary>
    [Fact]
    public void A_picture_that_declares_entities_is_refused_without_reading_them()
    {
        var svg = $"""
            <?xml version="1.0"?>
            <!DOCTYPE svg [<!ENTITY web SYSTEM "{Web}/g.txt"><!ENTITY file SYSTEM "{File_}.svg">]>
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><text>&web;&file;</text></svg>
            """;
        using var app = TestApp.Bare(new TestOptions { Content = { ["test/art/entities.svg"] = svg } });
        app.ExpectError("entities.svg");
        Assert.Null(Resources.Sprite("entities"));
        Assert.Single(app.Errors);
        Assert.False(Contacted(), "The reader called the listener.");
    }

    string Filled(string reference) => reference.Replace("{web}", Web).Replace("{file}", File_).Replace("{climb}", Climb);

    bool Contacted()
    {
        // A call may still be on its way when drawing returns. The pause lets it arrive, and
        // Pending finds one that has connected but has not yet been accepted.
        Thread.Sleep(100);
        return Volatile.Read(ref calls) > 0 || listener.Pending();
    }
}
