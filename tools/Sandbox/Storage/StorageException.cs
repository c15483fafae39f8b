namespace Orvix.Sandbox;

/// <summary>A refusal of the storage service: its status and its message, never anything of the request's credentials.</summary>
public sealed class StorageException(string message, int? status = null) : Exception(message)
{
    public int? Status { get; } = status;
}
