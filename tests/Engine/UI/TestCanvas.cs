namespace VelvetDune.Tests;

/// <summary>Shows widgets on a screen of the reference size, where a canvas unit is a pixel.</summary>
internal static class TestCanvas
{
    public static Vector2 Middle => new(320, 568);

    public static Canvas Show(params IElement[] content) => Show(CanvasLayer.Hud, content);

    public static Canvas Show(CanvasLayer layer, params IElement[] content)
    {
        Screen.Resize(640, 1136);
        var canvas = SceneManager.Active.Root.AddChild(Theme.NewScreen("Test", layer).With(content));
        Frames.Run();
        return canvas;
    }

    public static void AssertRect(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
        $"{actual} is not {expected}");
}
