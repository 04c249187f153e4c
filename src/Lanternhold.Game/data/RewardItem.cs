namespace Lanternhold.Game.Data;

/// <summary>One reward as a table writes it: its kind and its parameter text (an amount, "id&amp;amount" or a hero id).</summary>
public sealed class RewardItem
{
    public RewardItemType type;
    public string param = "";

    public RewardItem() { }

    public RewardItem(RewardItemType type, string param)
    {
        this.type = type;
        this.param = param;
    }

    public override string ToString() => DecimalKey.Of((int)type) + "," + param;
}
