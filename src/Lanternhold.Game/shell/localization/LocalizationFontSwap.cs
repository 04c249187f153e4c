using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// Keeps a text label's font and font material those of the current language: remembers the ones it was designed
/// with, swaps them when enabled (only when the current language's font differs from the shown one) and on every
/// <see cref="EventName.RefreshLanguage"/> while enabled. Where the registry knows no replacement the shown font
/// or material stays, so a label never loses its font.
/// </summary>
public abstract class LocalizationFontSwap : Behaviour
{
    public IFontTarget? label;
    public string? initFontName;
    public string? initdMatName;

    protected override void Awake()
    {
        label = GetComponent<IFontTarget>();
        if (label is null)
        {
            Log.Warning($"'{gameObject.name}' swaps fonts per language but has no text label");
            return;
        }
        initFontName = label.font;
        initdMatName = label.fontSharedMaterial;
    }

    protected override void OnEnable()
    {
        if (label is not null)
        {
            var font = LocalizationTMPFontTool.Instance.GetCurLangFont(initFontName);
            if (font is not null && font != label.font) OnLocalization(null);
        }
        EventDispatcher.Instance.AddListenerTrigger(EventName.RefreshLanguage, OnLocalization);
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.RefreshLanguage, OnLocalization);

    public void OnLocalization(object? value)
    {
        if (label is null) return;
        var tool = LocalizationTMPFontTool.Instance;
        var font = tool.GetCurLangFont(initFontName);
        var mat = tool.GetCurLangMat(initdMatName);
        if (font is not null) label.font = font;
        if (mat is not null) label.fontSharedMaterial = mat;
        foreach (var follower in GetComponents<IApplyFont>()) follower.ApplyFont();
    }
}
