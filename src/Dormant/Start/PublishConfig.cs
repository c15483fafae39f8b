namespace Orvix.Dormant;

/// <summary>How a build is published. Nothing reads it.</summary>
public sealed class PublishConfig
{
    public PublishType publishType;
    public bool logEnable;
}
