namespace Orvix.Sandbox;

/// <summary>
/// How a request to the object store is signed: the method, the content's type, the time and the object's path, one a
/// line, under HMAC-SHA256 of the secret. The path is signed in the percent-encoded form in which it is sent.
/// </summary>
public static class StorageSigning
{
    public const string Scheme = "ORVIX-HMAC-SHA256";
    public const string DateHeader = "x-orvix-date";

    public static string StringToSign(string method, string contentType, string date, string bucket, string encodedKey) =>
        $"{method}\n{contentType}\n{date}\n/{bucket}/{encodedKey}";

    /// <summary>Each segment of a key percent-encoded, the slashes kept.</summary>
    public static string EncodeKey(string key) => string.Join('/', key.Split('/').Select(Uri.EscapeDataString));
}
