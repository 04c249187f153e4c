using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A fixed label in the current language: the text on its object shows <see cref="localizationId"/> each time the
/// label is enabled (not on a language change while it stays visible).
/// </summary>
public abstract class UIContentBase : Behaviour
{
    public LocalizationId localizationId;
    public Text? content;

    protected override void Awake() => content = GetComponent<Text>();

    protected override void OnEnable()
    {
        if (content is not null) content.text = Tools.GetLocalString(localizationId);
    }
}
