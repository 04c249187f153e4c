using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>
/// Shows a localised text by state: <see cref="Value"/>[i], a text key, belongs to state <see cref="Key"/>[i]. It
/// shows the current state's text again on every language change.
/// </summary>
public sealed class SelectText : SelectBase
{
    public List<int> Key = new();
    public List<string> Value = new();
    public Text? Text;
    private readonly EventHandler refreshLanguage;
    private bool listening;

    public SelectText() => refreshLanguage = OnRefreshLanguage;

    protected override void Awake() => Text = GetComponent<Text>();

    protected override void Start()
    {
        base.Start();
        EventDispatcher.Instance.AddListenerTrigger(EventName.RefreshLanguage, refreshLanguage);
        listening = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!listening) return;
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.RefreshLanguage, refreshLanguage);
        listening = false;
    }

    public override void Select(int state)
    {
        if (Text is null) return;
        var n = Math.Min(Key.Count, Value.Count);
        for (var i = 0; i < n; i++)
            if (Key[i] == state) Text.text = Tools.GetLocalString(Value[i] ?? "");
    }

    private void OnRefreshLanguage(object? language)
    {
        if (Text is not null && selector is not null) Select(selector.Value);
    }
}
