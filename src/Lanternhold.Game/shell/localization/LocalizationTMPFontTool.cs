using Lanternhold.Engine;
using Lanternhold.Game.Assets.Fonts;

namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// The one font registry of the process: loads <see cref="LocalizationTMPFontData"/> when created, survives scene
/// loads (a second copy removes itself) and answers which font and material stand in for a designed one in the
/// current language. A language without an entry uses the designed fonts; without the asset it answers none.
/// </summary>
public sealed class LocalizationTMPFontTool : BaseMonoManager<LocalizationTMPFontTool>
{
    public const string DataPath = "ScriptableObject/LocalizationTMPFontData";

    /// <summary>The loaded registry; one put here in its place must have had its <see cref="LocalizationTMPFontData.Init"/> run.</summary>
    public LocalizationTMPFontData? TMPFontData;

    protected override void OnAwake()
    {
        DontDestroyOnLoad(gameObject);
        FontLibrary.Install();
        TMPFontData = ResourceManager.Load<LocalizationTMPFontData>(DataPath);
        if (TMPFontData is null)
        {
            Log.Warning($"no font data at '{DataPath}'; texts keep their designed fonts");
            return;
        }
        TMPFontData.Init();
    }

    /// <summary>The current language's font in place of the designed font <paramref name="fontName"/>, or null.</summary>
    public string? GetCurLangFont(string? fontName)
    {
        var data = TMPFontData;
        var i = data?.GetDevFontOrder(fontName) ?? -1;
        return i < 0 ? null : CurrentEntry(data!).fontAssets[i];
    }

    /// <summary>The current language's material in place of the designed material <paramref name="matName"/>, or null.</summary>
    public string? GetCurLangMat(string? matName)
    {
        var data = TMPFontData;
        var i = data?.GetDevMatOrder(matName) ?? -1;
        return i < 0 ? null : CurrentEntry(data!).fontMats[i];
    }

    private static TMPFontData CurrentEntry(LocalizationTMPFontData data) =>
        data.GetLanguage(Tools.GetLanguageISOName(Tools.GetCurLanguage())) ?? data.DevLanguage!;
}
