using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>A slider's value as a whole percentage, bound to the slider's value-changed list.</summary>
public sealed class UISliderValueText : Behaviour
{
    public Text? percentageText;

    protected override void Awake() => percentageText = GetComponent<Text>();

    /// <summary>Halves round to the even percentage: 0.125 shows "12%", 0.375 shows "38%".</summary>
    public void TextUpdate(float value)
    {
        if (percentageText is null) return;
        percentageText.text = Percent(value) + "%";
    }

    internal static int Percent(float value) => (int)MathF.Round(value * 100f, MidpointRounding.ToEven);
}
