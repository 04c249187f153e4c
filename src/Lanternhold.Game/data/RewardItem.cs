namespace Lanternhold.Game.Data;

/// <summary>One reward in the shared reward form: its kind and its parameter (for items "id&amp;amount").</summary>
public sealed class RewardItem
{
    public RewardItemType type;
    public string param = "";

    public RewardItem() {}

    public RewardItem(RewardItemType type, string param)
    {
        this.type = type;
        this.param = param;
    }
}
