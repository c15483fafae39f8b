namespace Orvix.Engine;

/// <summary>Calls a handler so that an exception ends that handler only, and is logged.</summary>
static class Guard
{
    public static void Run(Action handler) => Run(handler, static action => action());

    public static void Run<T>(T target, Action<T> handler)
    {
        try
        {
            handler(target);
        }
        catch (Exception fault)
        {
            EngineLog.Exception(fault);
        }
    }
}
