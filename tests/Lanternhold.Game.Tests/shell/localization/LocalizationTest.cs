using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Tests.data;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.shell.localization;

/// <summary>
/// A headless game with the committed text tables (replaceable per test), a device language to choose, and the
/// text module created the way the start scene creates it.
/// </summary>
public abstract class LocalizationTest : GameTest, IDisposable
{
    protected LocalizationTest()
    {
        Tables = new TableFixture();
        Device = new MemoryApplicationInfo(Preferences);
        ToolkitServices.ApplicationInfo = Device;
    }

    protected TableFixture Tables { get; }
    protected MemoryApplicationInfo Device { get; }

    protected IEnumerable<string> Warnings => Tables.LogLines.Lines.Where(l => l.level == LogLevel.Warning).Select(l => l.message);

    /// <summary>Creates and registers the text module as the start scene does: it chooses the language itself.</summary>
    protected LocalizationModule StartTexts()
    {
        var texts = new LocalizationModule();
        global::Tinloom.DataManager.Instance.RegisterData(texts);
        return texts;
    }

    protected int? StoredLanguage => Preferences.HasKey(PrefsName.CurrentLanguage) ? Preferences.GetInt(PrefsName.CurrentLanguage) : null;

    public override void Dispose()
    {
        Tables.Dispose();
        base.Dispose();
    }
}
