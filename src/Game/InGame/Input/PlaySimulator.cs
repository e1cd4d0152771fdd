/*
 * Keeps a list of directions that advances by calls, not by time. While recording, SetValue
 * appends one entry per call and EndRecording writes the list as JSON. For a replay, LoadRecorde
 * fills the same list from a file and, once a countdown has run out, GetValue hands back one entry
 * per call. A replay therefore keeps step only if it is asked as often as the recording was fed.
 */
using System.Text.Json.Serialization;

namespace VelvetDune.Game.InGame;

/// <summary>Records one player's steering to a file, or plays such a file back one direction for each call.</summary>
public sealed class PlaySimulator
{
    private const float CountDownSeconds = 3;

    private List<Vector2> _datas = [];
    private bool _isLoadComplete;
    private int _index;

    public bool IsRecording { get; private set; }
    public bool IsStart { get; private set; }

    private static string ROOT_PATH => Path.Combine(Phone.DataFolder.FullPath, "ResourcesOutside", "Json");

    public static string GetPath(string fileName) => Path.Combine(ROOT_PATH, fileName + ".json");

    public void StartRecording() => IsRecording = true;

    public void SetValue(Vector2 direction)
    {
        if (IsRecording) _datas.Add(direction);
    }

    public void EndRecording(string fileName)
    {
        if (!IsRecording) return;

        IsRecording = false;
        // The minute is the finest part of the name: 12 March, 09:05 adds "_03120905", and a
        // second recording of that name within the minute gets the same path.
        var path = GetPath($"{fileName}_{Time.WallClock.GetLocalNow():MMddHHmm}");
        JsonFileLoader.Save(path, new RecordeData(_datas.ConvertAll(RecordedInput.Of)));
    }

    public void LoadRecorde(string fileName)
    {
        if (fileName == "" || _isLoadComplete) return;

        // Set before the file is read, so a second call neither reads again nor starts a second
        // countdown, even if the first found no data.
        _isLoadComplete = true;
        var recording = JsonFileLoader.Load<RecordeData>(GetPath(fileName));
        _datas = recording?.Inputs?.ConvertAll(input => new Vector2(input.X, input.Y)) ?? [];
        new CountDownTimer().Start(CountDownSeconds, null, () => IsStart = true, interval: 1);
    }

    /// <summary>
    /// Before the start and past the last entry this gives zero and leaves the index where it is.
    /// </summary>
    public Vector2 GetValue() => IsStart && _index < _datas.Count ? _datas[_index++] : Vector2.Zero;

    private sealed record RecordeData(List<RecordedInput>? Inputs);

    private readonly record struct RecordedInput(
        [property: JsonPropertyName("x")] float X, [property: JsonPropertyName("y")] float Y)
    {
        public static RecordedInput Of(Vector2 direction) => new(direction.X, direction.Y);
    }
}
