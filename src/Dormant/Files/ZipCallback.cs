namespace Orvix.Dormant;

/// <summary>What a caller may say while an archive is written: refuse an entry, hear of each entry, hear the end.</summary>
public class ZipCallback
{
    public virtual bool OnPreZip(string path) => true;

    public virtual void OnPostZip(string entryName) { }

    public virtual void OnFinished(bool result) { }
}
