namespace VelvetDune.Device;

/// <summary>A reason why the game cannot start here, in one line that is fit to show to the player.</summary>
public sealed class DeviceException(string message, Exception? cause = null) : Exception(message, cause);
