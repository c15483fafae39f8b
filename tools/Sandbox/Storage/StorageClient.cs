using System.Net;
using System.Net.Sockets;
using Tests.qen;

namespace Orvix.Sandbox;

/// <summary>
/// A small client of an object store: a signed PUT and a plain GET of an object, each given 10 seconds. Every endpoint is
/// spoken to over https with the usual certificate checks, but for names under "localhost", which are spoken to in the
/// clear at the loopback address, whatever a name server says of them.
/// </summary>
public sealed class StorageClient : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    readonly Config config;
    readonly HttpClient http;

    public StorageClient(Config config)
    {
        this.config = config;
        var handler = new SocketsHttpHandler { ConnectCallback = Connect, AllowAutoRedirect = false };
        http = new HttpClient(handler) { Timeout = Timeout };
    }

    /// <summary>Whether a host is one that is reached in the clear at the loopback address.</summary>
    public static bool IsLocal(string host)
    {
        var name = host.Split(':')[0];
        return name == "localhost" || name.EndsWith(".localhost", StringComparison.Ordinal);
    }

    /// <summary>The public address of an object: the bucket, a dot and the endpoint, then its key.</summary>
    public static Uri ObjectAddress(string endPoint, string bucket, string key) =>
        new($"{(IsLocal(endPoint) ? "http" : "https")}://{bucket}.{endPoint}/{StorageSigning.EncodeKey(key)}");

    /// <summary>Puts an object and returns when the service has answered; a refusal is a <see cref="StorageException"/>.</summary>
    public void PutObject(string bucket, string key, Stream content)
    {
        if (config.Missing() is { } missing) throw new StorageException($"The setting {missing} is missing.");
        var encodedKey = StorageSigning.EncodeKey(key);
        var date = DateTime.UtcNow.ToString("R");
        const string contentType = "application/octet-stream";
        var request = new HttpRequestMessage(HttpMethod.Put, ObjectAddress(config.EndPoint!, bucket, key)) { Content = new StreamContent(content) };
        request.Content.Headers.ContentType = new(contentType);
        request.Headers.Add(StorageSigning.DateHeader, date);
        var signature = config.Sign(StorageSigning.StringToSign("PUT", contentType, date, bucket, encodedKey));
        request.Headers.TryAddWithoutValidation("Authorization", $"{StorageSigning.Scheme} {config.AccessKeyId}:{signature}");
        using var response = Send(request);
        if (!response.IsSuccessStatusCode)
        {
            throw new StorageException($"The store answered {(int)response.StatusCode} {response.ReasonPhrase}: {Body(response)}", (int)response.StatusCode);
        }
    }

    /// <summary>Fetches an object's public address; the caller judges the status.</summary>
    public HttpResponseMessage Get(Uri address) => Send(new HttpRequestMessage(HttpMethod.Get, address));

    public void Dispose() => http.Dispose();

    HttpResponseMessage Send(HttpRequestMessage request)
    {
        try
        {
            return http.Send(request);
        }
        catch (TaskCanceledException)
        {
            throw new StorageException($"The store did not answer within {Timeout.TotalSeconds} s.");
        }
        catch (HttpRequestException fault)
        {
            throw new StorageException($"The store cannot be reached: {fault.Message}");
        }
    }

    static string Body(HttpResponseMessage response)
    {
        var text = response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return text.Length > 200 ? text[..200] : text;
    }

    static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var endPoint = IsLocal(context.DnsEndPoint.Host)
            ? new IPEndPoint(IPAddress.Loopback, context.DnsEndPoint.Port)
            : (EndPoint)context.DnsEndPoint;
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(endPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
