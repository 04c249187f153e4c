/*
 * Checks GameTools' vibration and clipboard calls by replacing the static delegates they go
 * through with ones that record or throw. As those delegates and the vibration switch outlive a
 * single test, the class saves the switch and the clipboard delegate first and puts them back in
 * Dispose.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Shell.Tools;

/// <summary>Vibration and the clipboard, through the seams a host fills in.</summary>
public sealed class ToolsDeviceTests : GameTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so both values are taken before GameTest
    /// sets anything up.
    /// </summary>
    private readonly bool savedVibration = GameConfig.IsVibration;
    private readonly Action<string>? savedCopy = InputField.copyToClipboard;

    public override void Dispose()
    {
        GameConfig.IsVibration = savedVibration;
        InputField.copyToClipboard = savedCopy;
        base.Dispose();
    }

    [Theory]
    [InlineData(true, true, "30")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "")]
    public void The_device_vibrates_only_when_vibration_is_on_and_it_can(bool switchedOn, bool hasVibrator, string expected)
    {
        var runs = new List<long>();
        GameConfig.IsVibration = switchedOn;
        // A null delegate stands for a device that cannot vibrate. The joined list shows both that
        // the call happened once and that 30 arrived unchanged.
        GameTools.Vibrator = hasVibrator ? runs.Add : null;

        GameTools.PlayVibrate(30);

        Assert.Equal(expected, string.Join(",", runs));
    }

    [Fact]
    public void The_vibrator_is_forgotten_with_the_game_state()
    {
        GameTools.Vibrator = _ => { };

        // ResetAll clears the vibrator too, so one set by an earlier game does not carry over.
        global::Tinloom.ToolkitServices.ResetAll();

        Assert.Null(GameTools.Vibrator);
    }

    [Fact]
    public void A_copy_puts_the_exact_text_on_the_clipboard()
    {
        var copied = new List<string>();
        InputField.copyToClipboard = copied.Add;

        GameTools.CopyTextToClipboard("uid-7f3\nline two");

        Assert.Equal(["uid-7f3\nline two"], copied);
    }

    [Fact]
    public void Without_a_working_clipboard_a_copy_is_logged_and_the_game_goes_on()
    {
        // Covers both ways a copy can fail, no delegate and one that throws. Neither may reach the
        // caller; each leaves one warning, the second carrying the exception's message.
        InputField.copyToClipboard = null;
        GameTools.CopyTextToClipboard("a");
        InputField.copyToClipboard = _ => throw new InvalidOperationException("clipboard busy");
        GameTools.CopyTextToClipboard("b");

        Assert.Equal(["no clipboard to copy to", "clipboard write failed: clipboard busy"], Lines(LogLevel.Warning));
    }
}
