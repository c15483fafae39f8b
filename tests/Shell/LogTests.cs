/*
 * Configures the static logger through `InitLogInfo` with a JSON text of switches and an upload
 * address, logs a few lines, and then looks at where they went: the app's log, the output file or
 * a local server. Each test gets a new bare app, so it starts with an unconfigured logger.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Log = Orvix.Shell.Logging.Log;

namespace Orvix.Tests;

/// <summary>The shell's logger.</summary>
public sealed class LogTests : IDisposable
{
    const string Writing = """{"engineLogEnable":true,"enableWrite":true,"enableInfo":true,"enableWarning":true}""";

    readonly TestApp app = TestApp.Bare();

    string LogFile => app.DataPath("output.log");

    public void Dispose() => app.Dispose();

    [Fact]
    public void It_is_silent_until_configured_and_then_prints_only_its_levels()
    {
        Log.Error("a");
        // Only errors are switched on, so the debug line is dropped, and without `enableWrite` no
        // file may appear.
        Log.InitLogInfo("""{"engineLogEnable":true,"enableError":true}""", "");
        Log.Debug("b");
        Log.Error("c");
        Assert.Equal(["<size=16><color=#FF0000FF>c</color></size>"], app.Log);
        Assert.False(File.Exists(LogFile));
    }

    [Fact]
    public void The_file_begins_with_the_time_and_stops_growing_when_writing_is_switched_off()
    {
        Log.InitLogInfo(Writing, "");
        // Configuring twice must not write a second time line: the pattern allows one run of 14
        // digits, then "a".
        Log.InitLogInfo(Writing, "");
        EngineLog.Info("a");
        Log.InitLogInfo("""{"engineLogEnable":true}""", "");
        EngineLog.Info("b");
        Assert.Matches(@"^\d{14}\na\n\n\n\z", File.ReadAllText(LogFile));
    }

    [Fact]
    public void A_failed_write_is_reported_once()
    {
        Log.InitLogInfo(Writing, "");
        // A directory in the file's place makes the write fail. Creating it works only because
        // configuring alone has not yet made the file.
        Directory.CreateDirectory(LogFile);
        app.ExpectError("Cannot write");
        EngineLog.Info("a");
        EngineLog.Info("b");
        Assert.Single(app.Errors);
    }

    [Fact]
    public async Task The_upload_reaches_a_server_as_a_multipart_form()
    {
        // Port 0 lets the system pick a free port, which `LocalEndpoint` then puts into the upload
        // address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Log.InitLogInfo(Writing, $"http://{server.LocalEndpoint}/logs");
        EngineLog.Info("the logged line");
        Log.UploadLog("the description");

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        using var client = await server.AcceptTcpClientAsync(patience.Token);
        var (request, buffer) = ("", new byte[4096]);
        // One read may bring only a part of the request; a multipart body ends with its closing
        // boundary, "--" and a line break.
        while (!request.EndsWith("--\r\n"))
        {
            request += Encoding.UTF8.GetString(buffer, 0, await client.GetStream().ReadAsync(buffer, patience.Token));
        }
        await client.GetStream().WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\nthanks"u8.ToArray());
        // Frames must go on running here, since the reply is looked for in the app's log after
        // each one.
        for (; !app.Log[^1].Contains("日志上传完毕, 服务器返回信息: thanks"); app.Frame()) await Task.Delay(5, patience.Token);

        // `(?s)` lets the dots cross line breaks. The logged line must be readable as plain text
        // in the body, whatever content type the part declares.
        Assert.Matches(
            "(?s)^POST /logs.*name=desc.*the description.*application/x-gzip.*name=logfile; filename=output.log.*the logged line", request);
    }
}
