namespace Tests.qen;

/// <summary>
/// The storage tester's settings, from the environment alone: none is built in. The secret never leaves this record in
/// any text form; it only signs.
/// </summary>
public sealed class Config
{
    public const string EndPointVariable = "ORVIX_STORAGE_ENDPOINT";
    public const string BucketVariable = "ORVIX_STORAGE_BUCKET";
    public const string KeyIdVariable = "ORVIX_STORAGE_KEY_ID";
    public const string KeySecretVariable = "ORVIX_STORAGE_KEY_SECRET";

    readonly string? accessKeySecret;

    public Config(string? endPoint, string? bucket, string? accessKeyId, string? accessKeySecret) =>
        (EndPoint, Bucket, AccessKeyId, this.accessKeySecret) = (endPoint, bucket, accessKeyId, accessKeySecret);

    public string? AccessKeyId { get; }
    public string? EndPoint { get; }
    public string? Bucket { get; }

    public bool HasAccessKeySecret => !string.IsNullOrEmpty(accessKeySecret);

    /// <summary>These settings with the secret of others, which is never read out to do it.</summary>
    public Config WithSecretOf(Config other) => new(EndPoint, Bucket, AccessKeyId, other.accessKeySecret);

    public static Config FromEnvironment() => new(Environment.GetEnvironmentVariable(EndPointVariable),
        Environment.GetEnvironmentVariable(BucketVariable), Environment.GetEnvironmentVariable(KeyIdVariable),
        Environment.GetEnvironmentVariable(KeySecretVariable));

    /// <summary>The first setting that is missing, by the variable that gives it, or null when all are there.</summary>
    public string? Missing() =>
        string.IsNullOrEmpty(EndPoint) ? EndPointVariable
        : string.IsNullOrEmpty(Bucket) ? BucketVariable
        : string.IsNullOrEmpty(AccessKeyId) ? KeyIdVariable
        : !HasAccessKeySecret ? KeySecretVariable
        : null;

    /// <summary>The HMAC-SHA256 of a text under the secret, in base 64.</summary>
    public string Sign(string text)
    {
        using var hmac = new System.Security.Cryptography.HMACSHA256(System.Text.Encoding.UTF8.GetBytes(accessKeySecret ?? ""));
        return Convert.ToBase64String(hmac.ComputeHash(System.Text.Encoding.UTF8.GetBytes(text)));
    }

    public override string ToString() => $"endpoint {EndPoint}, bucket {Bucket}, key id {AccessKeyId}, secret {(HasAccessKeySecret ? "set" : "missing")}";
}
