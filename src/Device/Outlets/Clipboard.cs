/*
 * Logs the text, then hands it to the host's SetClipboard, if any.
 */
namespace VelvetDune.Device;

/// <summary>The system's clipboard.</summary>
public static class Clipboard
{
    public static void Copy(string text)
    {
        Phone.Events.Write("clipboard", "copy", text);
        Phone.Options.SetClipboard?.Invoke(text);
    }
}
