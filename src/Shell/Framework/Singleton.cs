namespace Orvix.Shell;

/// <summary>A plain object that is made on first use and kept while the app runs.</summary>
public class Singleton<T> where T : Singleton<T>, new()
{
    static readonly PerRun<T> mInstance = new(() => new T());

    public static T instance => mInstance.Value;
}
