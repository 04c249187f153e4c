using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>A button click, or a toggle switched on, selects <see cref="value"/> on the <see cref="selector"/>.</summary>
public sealed class Connector : Behaviour
{
    public Selector? selector;
    public int value;

    protected override void Start()
    {
        if (GetComponent<Button>() is { } button) button.onClick.AddListener(OnClick);
        if (GetComponent<Toggle>() is { } toggle) toggle.onValueChanged.AddListener(OnToggle);
    }

    private void OnClick() => selector?.Select(value);

    private void OnToggle(bool on)
    {
        if (on) selector?.Select(value);
    }
}
