namespace Tiklo.Engine;

/// <summary>Keeps one callback's exception from ending the frame.</summary>
static class Guard
{
    public static void Run(Action callback) => Run(callback, static run => run());

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }
}
