namespace VelvetDune.Game.Services;

/// <summary>Where scene code finds its configuration: the stage, the tunables and the templates it instantiates.</summary>
public sealed class Parameters : BXSingletonComponent<Parameters>
{
    public required ParametersData Data { get; init; }
    public required PrefabReferencesData Prefabs { get; init; }
    public DevData Dev { get; init; } = new();
    public StageData Stage { get; } = new();

    public void Init(StageDTO stage)
    {
        Stage.Init(stage);
        Data.Init();
    }
}
