/*
 * Checks the engine's rotation and colour helpers against results worked out by hand or made by
 * System.Numerics. Near.Equal allows for rounding in vectors, while colours are compared exactly.
 */
namespace VelvetDune.Tests;

public class MathsTests
{
    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y()
    {
        // Roll takes right to up, pitch takes up to forward, yaw takes forward to right.
        Near.Equal(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        Near.Equal(Vector3.Forward, Quaternion.Euler(90, 0, 90) * Vector3.Right);
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles come back between 0 and 360, so a pitch of -20 returns as 340.
        Near.Equal(new(340, 200, 30), Quaternion.Euler(-20, 200, 30).EulerAngles, 0.01f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(90, 0, 0)]
    [InlineData(0, -135, 0)]
    [InlineData(0, 0, 270)]
    [InlineData(-20, 200, 30)]
    [InlineData(725, -410, 1e4f)]
    public void Yaw_pitch_and_roll_make_the_rotation_that_the_library_makes(float pitch, float yaw, float roll)
    {
        var (x, y, z) = (float.DegreesToRadians(pitch), float.DegreesToRadians(yaw), float.DegreesToRadians(roll));
        var (expected, made) = (Quaternion.CreateFromYawPitchRoll(y, x, z), Quaternion.YawPitchRoll(y, x, z));
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, made)) > 0.99999f, $"{made} is not {expected}");
    }

    [Fact]
    public void Looking_and_turning_about_stay_upright()
    {
        var look = Quaternion.LookRotation(new(-3, 0, 0));
        Near.Equal(Vector3.Left, look * Vector3.Forward);
        Near.Equal(Vector3.Up, look * Vector3.Up);
        // Opposite vectors define no axis of their own; the quarter turn must go about up, and the
        // length of 2 is kept.
        Near.Equal(Vector3.Right * 2, Vector3.RotateTowards(Vector3.Forward * 2, Vector3.Back, MathF.PI / 2));
    }

    /// <summary>
    /// In the short form each digit counts twice: the final 3 is read as 0x33, which is 51 / 255 =
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData("#F00", 1, 0, 0, 1)]
    [InlineData("#0f03", 0, 1, 0, 0.2)]
    [InlineData("#3366FF", 0.2, 0.4, 1, 1)]
    [InlineData("#3366FF00", 0.2, 0.4, 1, 0)]
    [InlineData("blue", 0, 0, 1, 1)]
    [InlineData("#12345", 1, 1, 1, 1)]
    [InlineData("", 1, 1, 1, 1)]
    public void Colour_codes_are_read_and_rubbish_is_white(string code, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), BXUtil.GetColorFromCode(code));
}
