using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// Binds the text widget on the same object to a text key (a <c>LocalizationId</c> name set in the layout): it
/// shows that text from its first frame and redraws it on every <see cref="EventName.RefreshLanguage"/> until it is
/// destroyed, also while disabled.
/// </summary>
public sealed class LocalizationBehaviour : Behaviour
{
    public string key = "";
    public ILocalizedTextTarget? text;

    private bool listening;

    protected override void Start()
    {
        text = GetComponent<ILocalizedTextTarget>();
        if (text is null) Log.Warning($"'{gameObject.name}' has a text key but no text widget");
        Refresh();
        EventDispatcher.Instance.AddListenerTrigger(EventName.RefreshLanguage, OnLocalized);
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (!listening) return;
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.RefreshLanguage, OnLocalized);
        listening = false;
    }

    public void Refresh()
    {
        if (text is not null && !string.IsNullOrEmpty(key)) text.text = Tools.GetLocalString(key);
    }

    public void OnLocalized(object? value) => Refresh();
}
