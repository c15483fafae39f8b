namespace Orvix.Dormant;

/// <summary>Something the package manager brings about over several frames. Once done, it asks for no more updates.</summary>
public abstract class AssetPackLoadOperation
{
    /// <summary>Called once a frame; says whether it needs further updates.</summary>
    public abstract bool Update();

    public abstract bool IsDone { get; }

    /// <summary>Why it failed, once it has.</summary>
    public string? LoadError { get; protected set; }

    /// <summary>Ends it with a fault, as when the packages it waits for are cleared.</summary>
    public virtual void Fail(string error) => LoadError ??= error;
}
