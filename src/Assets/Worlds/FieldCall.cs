using R3;

namespace VelvetDune.Assets.Worlds;

/// <summary>Has the meshes of the first field made as soon as start-up knows which stage opens, while it goes on.</summary>
internal sealed class FieldCall : Component
{
    protected override void Awake() =>
        MessageBroker.Receive<MasterDataCachedMessage>().Subscribe(_ => PrepareFirstField()).AddTo(this);

    private static void PrepareFirstField()
    {
        var stage = StageService.I.GetCurrentStageDTO();
        var layouts = StageLayoutService.I;
        var placed = layouts.GetLayout(stage.LayoutNumber).Select(layouts.GetFieldObjectPrefabName).OfType<string>();
        World.Prepare(stage.FieldTemplate, placed.ToHashSet());
    }
}
