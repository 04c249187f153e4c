using System.Globalization;
using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// Shows the current language's version of a picture on the raw-image widget of the same object: the texture
/// "Texture/{iso}/{resName}". It applies when enabled and on every <see cref="EventName.RefreshLanguage"/> while enabled.
/// </summary>
public sealed class LocalizationRawImage : Behaviour
{
    public const string TexturePathFormat = "Texture/{0}/{1}";

    public ITextureTarget? rawImage;
    /// <summary>The picture's name, set in the layout; one plain name.</summary>
    public string resName = "";

    protected override void Awake()
    {
        rawImage = GetComponent<ITextureTarget>();
        if (rawImage is null) Log.Warning($"'{gameObject.name}' has a per-language picture but no raw-image widget");
    }

    protected override void OnEnable()
    {
        OnLocalization(null);
        EventDispatcher.Instance.AddListenerTrigger(EventName.RefreshLanguage, OnLocalization);
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.RefreshLanguage, OnLocalization);

    /// <summary>The texture of <paramref name="name"/> for a language's ISO name.</summary>
    public static string TexturePath(string iso, string name) =>
        string.Format(CultureInfo.InvariantCulture, TexturePathFormat, iso, name);

    public void OnLocalization(object? value)
    {
        if (rawImage is null || string.IsNullOrEmpty(resName)) return;
        // Textures are art names; a name that could reach into another folder is refused, never drawn.
        if (resName.IndexOfAny(['/', '\\']) >= 0 || resName.Contains("..", StringComparison.Ordinal))
        {
            Log.Warning($"'{gameObject.name}' names the picture '{resName}', which is not one plain name");
            return;
        }
        var path = TexturePath(Tools.GetLanguageISOName(Tools.GetCurLanguage()), resName);
        DebugTool.Log("load path:" + path);
        rawImage.texture = path;
    }
}
