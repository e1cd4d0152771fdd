namespace VelvetDune.Engine.UI;

/// <summary>The look-ups shared by the walks that arrange, draw and hit-test a canvas.</summary>
internal static class WidgetLookup
{
    public static T? Running<T>(this Node node) where T : class =>
        node.Get<T>() is Component { Enabled: true } found ? found as T : null;

    /// <summary>A canvas inside another takes its own turn, by its sort order.</summary>
    public static bool BelongsToParentCanvas(this Node child) => child.ActiveSelf && child.Get<Canvas>() is null;
}
