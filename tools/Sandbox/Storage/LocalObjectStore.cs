/*
 * Serves a tiny HTTP object store from one background thread. The constructor seeds the game
 * configuration, starts the listener and then the thread; Serve accepts connections one after
 * another, and Answer parses a request, picks the reply and closes the exchange. The object map is
 * shared between that thread and callers, hence the concurrent dictionary. Clients get matching
 * credentials through Settings, and Dispose ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Tests.qen;

namespace Orvix.Sandbox;

/// <summary>
/// A stand-in for the object store, on a thread of its own at a loopback address, for trying the storage tester without
/// an account: it makes up a key id and a secret each run, checks the signature of every upload, and keeps the objects
/// in memory. It answers one request a connection.
/// </summary>
public sealed class LocalObjectStore : IDisposable
{
    public const string GameConfigKey = "orvix/zelth/GameConfig.json";
    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>
    /// Port 0 lets the system pick a free port, which Port reports once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, byte[]> objects = new();
    readonly string keyId = Random(16);
    readonly Config signer;
    readonly Thread thread;
    volatile bool stopping;

    public LocalObjectStore(string bucket, string gameConfig)
    {
        Bucket = bucket;
        // Needs no endpoint, since it only recomputes signatures and lends its secret to Settings.
        signer = new Config(null, bucket, keyId, Random(30));
        // Stored before the thread starts, so the first request can already find it.
        objects[GameConfigKey] = Encoding.UTF8.GetBytes(gameConfig);
        listener.Start();
        thread = new Thread(Serve) { IsBackground = true, Name = "local object store" };
        thread.Start();
    }

    public string Bucket { get; }
    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>The settings that reach this store; the secret stays inside them.</summary>
    public Config Settings(bool rightSecret = true) =>
        rightSecret ? new Config($"localhost:{Port}", Bucket, keyId, null).WithSecretOf(signer) : new Config($"localhost:{Port}", Bucket, keyId, Random(30));

    /// <summary>
    /// Hands out the stored array itself, not a copy, or null for an unknown key.
    /// </summary>
    public byte[]? Object(string key) => objects.GetValueOrDefault(key);

    public void Remove(string key) => objects.TryRemove(key, out _);

    public void Dispose()
    {
        // The flag is set first, then Stop makes a waiting accept throw, on which Serve returns.
        // The join gives a request in progress up to five seconds.
        stopping = true;
        listener.Stop();
        thread.Join(TimeSpan.FromSeconds(5));
    }

    void Serve()
    {
        while (!stopping)
        {
            TcpClient client;
            try
            {
                client = listener.AcceptTcpClient();
            }
            catch (SocketException)
            {
                return;
            }
            using (client)
            {
                try
                {
                    // Connections share one thread, so a read or write that stalls for five
                    // seconds fails and lets the next client in.
                    client.ReceiveTimeout = client.SendTimeout = 5000;
                    Answer(client.GetStream());
                }
                catch (Exception fault) when (fault is IOException or SocketException or FormatException)
                {
                    // A broken request ends its own connection only.
                }
            }
        }
    }

    void Answer(NetworkStream stream)
    {
        // BinaryReader takes header bytes one at a time and leaves the body in the stream; a
        // buffering text reader could swallow part of it.
        var reader = new BinaryReader(stream);
        var requestLine = ReadLine(reader).Split(' ');
        if (requestLine.Length < 3) throw new FormatException("No request line.");
        var (method, path) = (requestLine[0], requestLine[1]);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // An empty line ends the headers. Lines without a name before the colon are skipped, and a
        // repeated header keeps its last value.
        for (var line = ReadLine(reader); line.Length > 0; line = ReadLine(reader))
        {
            var colon = line.IndexOf(':');
            if (colon > 0) headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        var length = headers.TryGetValue("Content-Length", out var given) ? int.Parse(given) : 0;
        // The body is read before any check, so even a refused upload is taken off the connection
        // first.
        var body = reader.ReadBytes(length);
        var host = headers.GetValueOrDefault("Host") ?? "";
        // The bucket is the host's first label: "demo.localhost:5000" gives "demo".
        var bucket = host.Split('.')[0];
        // Both forms are needed: the signature covers the key as sent, while objects are stored
        // under the decoded one.
        var encodedKey = path.TrimStart('/');
        var key = Uri.UnescapeDataString(encodedKey);
        // The order decides the answer: a wrong bucket is 404 whatever the method, GET needs no
        // signature, and only a PUT reaches the signature check.
        if (bucket != Bucket) Reply(stream, 404, "Not Found", "NoSuchBucket");
        else if (method == "GET") Reply(stream, objects.TryGetValue(key, out var found) ? 200 : 404, found != null ? "OK" : "Not Found", found ?? "NoSuchKey"u8.ToArray());
        else if (method != "PUT") Reply(stream, 405, "Method Not Allowed", "MethodNotAllowed");
        else if (!Signed(headers, bucket, encodedKey)) Reply(stream, 403, "Forbidden", "SignatureDoesNotMatch");
        else
        {
            objects[key] = body;
            Reply(stream, 200, "OK", "");
        }
    }

    bool Signed(Dictionary<string, string> headers, string bucket, string encodedKey)
    {
        var authorization = headers.GetValueOrDefault("Authorization") ?? "";
        var prefix = StorageSigning.Scheme + " " + keyId + ":";
        // A different scheme or key id fails here, before any signature is computed.
        if (!authorization.StartsWith(prefix, StringComparison.Ordinal)) return false;
        var expected = signer.Sign(StorageSigning.StringToSign("PUT", headers.GetValueOrDefault("Content-Type") ?? "",
            headers.GetValueOrDefault(StorageSigning.DateHeader) ?? "", bucket, encodedKey));
        // The comparison's time does not depend on where the texts differ; unequal lengths simply
        // give false.
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(expected), Encoding.ASCII.GetBytes(authorization[prefix.Length..]));
    }

    static void Reply(NetworkStream stream, int status, string reason, string text) => Reply(stream, status, reason, Encoding.UTF8.GetBytes(text));

    static void Reply(NetworkStream stream, int status, string reason, byte[] body)
    {
        // Content-Length counts the body's bytes, not characters, and Connection: close tells the
        // client to open a new connection for its next request.
        var head = $"HTTP/1.1 {status} {reason}\r\nContent-Length: {body.Length}\r\nContent-Type: application/octet-stream\r\nConnection: close\r\n\r\n";
        stream.Write(Encoding.ASCII.GetBytes(head));
        stream.Write(body);
    }

    static string ReadLine(BinaryReader reader)
    {
        var line = new StringBuilder();
        for (var character = reader.ReadByte(); character != '\n'; character = reader.ReadByte())
        {
            // Drops carriage returns, so both CRLF and bare LF end a line. Each byte becomes one
            // character, which suits ASCII headers.
            if (character != '\r') line.Append((char)character);
            if (line.Length > 8192) throw new FormatException("A header line is too long.");
        }
        return line.ToString();
    }

    static string Random(int length) => RandomNumberGenerator.GetString(Letters, length);
}
