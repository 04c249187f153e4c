using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    private static Action<long>? vibrator;
    private static readonly Action resetVibrator = () => vibrator = null;

    /// <summary>Runs the device's vibration motor for a number of milliseconds; a host whose device has one files it here.</summary>
    public static Action<long>? Vibrator
    {
        get => vibrator;
        set
        {
            vibrator = value;
            Singletons.Track(resetVibrator);
        }
    }

    /// <summary>Vibrates for <paramref name="milliseconds"/> while vibration is switched on and the device can vibrate.</summary>
    public static void PlayVibrate(long milliseconds)
    {
        if (GameConfig.IsVibration && vibrator is { } vibrate) vibrate(milliseconds);
    }

    /// <summary>Puts the text on the system clipboard; without one (a headless run) the copy is logged and dropped.</summary>
    public static void CopyTextToClipboard(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (InputField.copyToClipboard is not { } copy)
        {
            Log.Warning("no clipboard to copy to");
            return;
        }
        try { copy(text); }
        catch (Exception e) { Log.Warning($"clipboard write failed: {e.Message}"); }
    }
}
