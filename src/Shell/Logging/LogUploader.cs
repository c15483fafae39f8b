/*
 * Posts the file on a worker task while the routine waits, with a new HttpClient for each upload.
 */
namespace Orvix.Shell.Logging;

/// <summary>Sends a log file as a multipart form, without holding up a frame.</summary>
public sealed class LogUploader : Component
{
    HttpClient? client;

    public static byte[] ReadLogFile(string logFilePath) => File.ReadAllBytes(logFilePath);

    public IEnumerable<Wait> UploadLog(string logFilePath, string url, string desc)
    {
        // A routine stopped midway never reaches the Dispose at its end, so the next upload
        // releases the old client here, which also cancels its pending request.
        client?.Dispose();
        var sender = client = new HttpClient();
        var file = new ByteArrayContent(ReadLogFile(logFilePath)) { Headers = { ContentType = new("application/x-gzip") } };
        var form = new MultipartFormDataContent { { new StringContent(desc), "desc" }, { file, "logfile", Path.GetFileName(logFilePath) } };
        var request = Task.Run(async () =>
        {
            using var response = await sender.PostAsync(url, form);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        });
        yield return Wait.Until(() => request.IsCompleted);
        // A timeout cancels the task, which then has no Exception, hence the fixed text; a failed
        // connection or an error status gives its own message.
        if (request.IsCompletedSuccessfully) Log.Info("日志上传完毕, 服务器返回信息: " + request.Result);
        else Log.Error(request.Exception?.InnerException?.Message ?? "The request timed out.");
        sender.Dispose();
    }

    protected override void Destroyed() => client?.Dispose();
}
