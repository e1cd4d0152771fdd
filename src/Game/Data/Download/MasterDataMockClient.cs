namespace VelvetDune.Game.Data;

/// <summary>Takes a document from a plain text resource, for working without a packed one.</summary>
public static class MasterDataMockClient
{
    public static MasterDocument? Get(MasterType type) =>
        BXResource.LoadTextAsset($"Json/MasterData/{type.ToString().ToLowerInvariant()}", BXResource.LoadType.WorkSpace)
            is { } json ? new(json) : null;
}
