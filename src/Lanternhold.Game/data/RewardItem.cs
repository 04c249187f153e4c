namespace Lanternhold.Game.Data;

/// <summary>
/// One reward as the tables write it, "type,param": an amount for gold, gems, research points and energy, "id&amp;amount"
/// (or a bare id for equipment and gems) for an item, a hero id for a hero.
/// </summary>
public sealed class RewardItem
{
    public RewardItemType type;
    public string param = "";

    public override string ToString() => $"{(int)type},{param}";
}
