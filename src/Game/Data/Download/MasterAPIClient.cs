namespace VelvetDune.Game.Data;

/// <summary>Fetches and decodes a master document.</summary>
public sealed class MasterAPIClient : BaseAPIClient
{
    /// <summary>Null when the request fails.</summary>
    /// <exception cref="InvalidDataException">What arrived is not a document.</exception>
    public async Task<MasterDocument?> GetDocument(string address, CancellationToken token) =>
        await Get(address, token) is { } body ? new MasterDocument(MasterArchive.Unpack(body, Phone.Settings.MasterMask)) : null;
}
