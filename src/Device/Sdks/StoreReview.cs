namespace VelvetDune.Device;

/// <summary>Stands in for the store's review flow. There is no store, so it completes without a dialog.</summary>
public static class StoreReview
{
    private static readonly SdkJournal Journal = new("review");

    public static Task RequestAsync() => Step("request");

    public static Task LaunchAsync() => Step("launch");

    private static Task Step(string name)
    {
        Journal.Note(name);
        return Task.CompletedTask;
    }
}
