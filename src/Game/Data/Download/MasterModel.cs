namespace VelvetDune.Game.Data;

/// <summary>The kinds of master document; the lower-case name is part of the address.</summary>
public enum MasterType { None, Version, Game }

/// <summary>A group of tables that one document replaces: all of them, or none.</summary>
public abstract class MasterModel(MasterType masterType) : BaseModel<IMasterTable>
{
    public MasterType MasterType => masterType;

    /// <summary>Fetches a document into the caches; false, with nothing changed, when it fails to arrive or to fit.</summary>
    public async Task<bool> Download(string address, CancellationToken token)
    {
        try
        {
            if (await new MasterAPIClient().GetDocument(address, token) is not { } document)
                return false;
            CacheFromJson(document);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <exception cref="InvalidDataException">A table is missing or does not fit its record.</exception>
    public virtual void CacheFromJson(MasterDocument document)
    {
        var staged = Tables.Select(table => table.Stage(document[table.TableName])).ToList();
        staged.ForEach(install => install());
    }

    // One transaction, so that an import cut short leaves the previous tables whole.
    public bool SaveAllCache() => SQLiteHelper.I.ExecuteWithTransaction(() => Tables.All(table => table.SaveAll()));
}
