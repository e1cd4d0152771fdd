/*
 * Checks that a steered run can be recorded to a JSON file and played back by the simulator input.
 * Recording goes through KZInputManager between StartRecording and StopRecording; playback reads a
 * file by name and begins after a count of three. Replaying prepares that second half, with the
 * same block on the field as in the recorded run.
 */
namespace VelvetDune.Tests;

public class RecorderTests
{
    [Fact]
    public void A_recorded_run_is_repeated_exactly_after_a_count_of_three()
    {
        // Nothing but the file name, the JSON and the end position leaves this run, so the replay
        // cannot lean on state left over from it.
        var (file, json, end) = Isolated.Run(() =>
        {
            using var yard = new Playground().With(FieldObjectType.Item, 0, 3).Play();
            KZInputManager.Required.StartRecording();
            yard.Steer(0, 1, seconds: 1);
            yard.Steer(0.3f, -0.4f, seconds: 1);
            KZInputManager.Required.StopRecording();

            var path = Directory.GetFiles(Phone.DataFolder.PathOf("ResourcesOutside/Json")).Single();
            return (Path.GetFileName(path), File.ReadAllText(path), yard.Position);
        });
        // Built from the record name, the player and the bench clock as MMddHHmm: 12 March, 12:00.
        Assert.Equal("run_Player1_03121200.json", file);
        Assert.Matches("""^\{\s+"Inputs": \[\s+\{\s+"x": 0,\s+"y": 1\s""", json);

        Isolated.Run(() =>
        {
            using var yard = Replaying(json);
            // Still within the count of three. The next 3 s reach 5.9 s, which is 2.9 s into a
            // recording of 2 s, so the hero also has to stand still once the inputs run out.
            Frames.RunFor(2.9f);
            Assert.Equal(Vector3.Zero, yard.Position);
            Frames.RunFor(3);
            Assert.Equal((end, 1), (yard.Position, yard.Power));
        });
    }

    [Fact]
    public void A_recording_that_cannot_be_written_costs_the_other_player_nothing() => Isolated.Run(() =>
    {
        using var yard = new Playground();
        var inputs = Frames.Spawn(new KZInputManager
        {
            Joystick = null,
            Settings = [new(PlayerType.Player1, InputType.Controller), new(PlayerType.Player2, InputType.Controller)],
            RecordDataFileName = "duel",
        });
        foreach (var player in (PlayerType[])[PlayerType.Player1, PlayerType.Player2]) inputs.Create(player);
        inputs.StartRecording();
        inputs.GetInput(PlayerType.Player1);
        inputs.GetInput(PlayerType.Player2);
        string PathOf(PlayerType player) => PlaySimulator.GetPath($"duel_{player}_{Time.WallClock.GetLocalNow():MMddHHmm}");
        // A directory in place of the first player's file makes that write fail, while the second
        // player's path stays free.
        Directory.CreateDirectory(PathOf(PlayerType.Player1));

        var error = Assert.Throws<AggregateException>(inputs.StopRecording);

        Assert.Single(error.InnerExceptions);
        Assert.StartsWith("1 of 2 recordings", error.Message);
        Assert.Contains("\"Inputs\"", File.ReadAllText(PathOf(PlayerType.Player2)));
    });

    /// <summary>
    /// The cases are no file at all, an object without inputs, and JSON that breaks off. Four
    /// seconds go past the count, so a steering hero would have moved.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("{ \"Inputs\": [ { \"x\": ")]
    public void A_missing_or_broken_recording_steers_nowhere(string? json) => Isolated.Run(() =>
    {
        using var yard = Replaying(json);
        Frames.RunFor(4);

        Assert.Equal(Vector3.Zero, yard.Position);
    });

    private static Playground Replaying(string? json)
    {
        var yard = new Playground().With(FieldObjectType.Item, 0, 3).Play(new(PlayerType.Player1, InputType.Simulator, "best"));
        Directory.CreateDirectory(Phone.DataFolder.PathOf("ResourcesOutside/Json"));
        // The name has to equal the one in the input setting above, and the file is in place
        // before the simulation starts.
        if (json is not null) File.WriteAllText(PlaySimulator.GetPath("best"), json);
        KZInputManager.Required.StartSimulate();
        return yard;
    }
}
