namespace Lanternhold.Game.Shell.Selectors;

/// <summary>Shows its object for the state <see cref="Value"/> (or, with <see cref="Inverse"/>, for every other state).</summary>
public sealed class SelectActive : SelectBase
{
    public int Value;
    public bool Inverse;

    public override void Select(int state) => gameObject.SetActive((state == Value) != Inverse);
}
