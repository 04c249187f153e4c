using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Localization;
using Tinloom;

namespace Lanternhold.Game.Screens.More;

/// <summary>One language of the options' language panel: a toggle on the item itself and the language's own name.</summary>
public sealed class OptionLangItem : ListeningItem
{
    public Toggle? toggle;
    public Text? lblName;
    /// <summary>The language the item stands for; set by the layout.</summary>
    public LanguageType language;
    /// <summary>Raised with the item's language when its toggle is switched on.</summary>
    public event Action<int>? OnItemClick;

    private readonly Action<bool> onToggle;

    public OptionLangItem() => onToggle = OnToggleValueChanged;

    public override void Init()
    {
        base.Init();
        toggle = GetComponent<Toggle>();
        lblName = gameObject.Need<Text>("lblName");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(toggle!.onValueChanged, onToggle, on);
    }

    /// <summary>Forgets every listener of <see cref="OnItemClick"/> (the panel connects itself anew each time it opens).</summary>
    public void ClearItemClick() => OnItemClick = null;

    public void OnToggleValueChanged(bool on)
    {
        if (on) OnItemClick?.Invoke((int)language);
    }
}
