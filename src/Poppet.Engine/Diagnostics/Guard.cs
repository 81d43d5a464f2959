namespace Poppet.Engine.Diagnostics;

/// <summary>Runs a callback so that its exception is logged and the frame goes on. False means that it threw.</summary>
public static class Guard
{
    public static bool Run(Action? callback) => callback is null || Run(static action => action(), callback);

    public static bool Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
