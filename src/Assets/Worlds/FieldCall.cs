using R3;

namespace VelvetDune.Assets.Worlds;

/// <summary>Has the meshes of the first field made as soon as start-up knows which stage opens, while it goes on.</summary>
internal sealed class FieldCall : Component
{
    protected override void Awake() =>
        MessageBroker.Receive<MasterDataCachedMessage>()
            .Subscribe(_ => World.Prepare(StageService.I.GetCurrentStageDTO().FieldTemplate))
            .AddTo(this);
}
