namespace VelvetDune.Game.Services;

/// <summary>The templates, effects and materials that scene code uses without knowing what they look like.</summary>
public sealed class PrefabReferencesData
{
}
