namespace VelvetDune.Game.Data;

/// <summary>The two small tables fetched at every start, which say whether anything else must be.</summary>
public sealed class VersionMasterModel() : MasterModel(MasterType.Version)
{
    public VersionInfoDAO VersionInfo { get; } = new();
    public ReleasedMasterDAO ReleasedMaster { get; } = new();

    public override void CacheFromJson(MasterDocument document)
    {
        if (Tables.FirstOrDefault(table => document[table.TableName].Rows.Count == 0) is { } empty)
            throw new InvalidDataException($"{empty.TableName} has no rows.");
        base.CacheFromJson(document);
    }
}
