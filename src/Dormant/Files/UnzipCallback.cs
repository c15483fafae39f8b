namespace Orvix.Dormant;

/// <summary>What a caller may say while an archive is unpacked: refuse an entry, hear of each file, hear the end.</summary>
public class UnzipCallback
{
    public virtual bool OnPreUnzip(string entryName) => true;

    public virtual void OnPostUnzip(string filePath) { }

    public virtual void OnFinished(bool result) { }
}
