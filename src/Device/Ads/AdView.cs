namespace VelvetDune.Device;

/// <summary>An ad that keeps to the part of the screen where its template puts it: the banner or the rectangle.</summary>
public sealed class AdView(string format, string templatePath)
{
    private Node? _view;

    public bool IsShown => _view is not null;

    public void Create() => MediationSdk.Journal.Note($"{format}:create");

    public void Show()
    {
        if (IsShown) return;

        _view = AdTemplates.Open<Node>(templatePath);
        MediationSdk.CountImpression(format);
    }

    public void Hide()
    {
        _view?.Destroy();
        _view = null;
        MediationSdk.Journal.Note($"{format}:hidden");
    }
}
