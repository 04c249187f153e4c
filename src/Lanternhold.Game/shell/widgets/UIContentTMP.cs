using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// <see cref="UIContent"/> for a rich text label: it shows <see cref="localizationId"/> each time it is enabled,
/// tags included.
/// </summary>
public sealed class UIContentTMP : Behaviour
{
    public LocalizationId localizationId;
    public Text? content;

    protected override void Awake() => content = GetComponent<Text>();

    protected override void OnEnable()
    {
        if (content is not null) content.text = Tools.GetLocalString(localizationId);
    }
}
