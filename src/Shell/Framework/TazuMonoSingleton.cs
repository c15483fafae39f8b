namespace Orvix.Shell;

/// <summary>A component of which one is alive. It is made on first use in the current scene, and goes with that scene.</summary>
public class TazuMonoSingleton<T> : TazuMono where T : TazuMonoSingleton<T>, new()
{
    static T? mInstance;

    public static T instance => mInstance.OrNull() ?? Stage.Root.Add(new Node(typeof(T).Name).With(new T()));

    public static bool isInitalized => mInstance.Exists();

    protected override void OnAwakeBefore()
    {
        if (isInitalized) Node.Destroy();
        else mInstance = (T)this;
    }

    protected override void OnOnDestroyBefore()
    {
        if (mInstance == this) mInstance = null;
    }
}
