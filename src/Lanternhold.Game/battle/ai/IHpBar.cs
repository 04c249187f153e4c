namespace Lanternhold.Game.Battle.AI;

/// <summary>The tower's own hit-point bar on its child "HpBar".</summary>
public interface IHpBar
{
    /// <summary>Shows <paramref name="value"/> of the bar, from 0 to 1.</summary>
    void SetProgress(float value);

    void Hide();
}
