using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>Makes the button usable for the state <see cref="Value"/> (or, with <see cref="Inverse"/>, for every other state).</summary>
public sealed class SelectInteractable : SelectBase
{
    public int Value;
    public bool Inverse;
    public Button? btn;

    protected override void FindTargets() => btn = GetComponent<Button>();

    public override void Select(int state)
    {
        if (btn is not null) btn.interactable = (state == Value) != Inverse;
    }
}
