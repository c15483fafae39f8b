namespace Orvix.Engine;

/// <summary>
/// A value that lives as long as the app runs. Keep static state in one of these: tests start the app many times in
/// one process, and each start must find it fresh.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    int run = -1;
    T value = default!;

    public T Value
    {
        get
        {
            if (run != App.RunNumber) Value = create();
            return value;
        }
        set
        {
            this.value = value;
            run = App.RunNumber;
        }
    }
}
