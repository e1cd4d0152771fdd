namespace VelvetDune.Engine.Loop;

/// <summary>Where every exception of a component, task, tween or subscriber ends up.</summary>
public static class Faults
{
    /// <summary>Must not throw: the frame goes on after it.</summary>
    public static Action<Exception> Handler { get; set; } = Console.Error.WriteLine;

    /// <summary>A cancellation is no fault: it is how a task ends with its owner.</summary>
    public static void Report(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Handler(exception);
    }

    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Lets a task run on by itself, and reports it if it fails.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception is { } failure)
            Report(failure.GetBaseException());
    }
}
