using Lanternhold.Game.State;

namespace Lanternhold.Game.Data;

/// <summary>
/// The price of a hero ("currency,amount" of <c>unlockMoney</c>): locked until the player document records the
/// hero as bought. The hero screens show and take <see cref="Money"/> of currency <see cref="Type"/> (0 gold, 1 diamonds).
/// </summary>
public sealed class MoneyHeroLocked : HeroLockBehaviour
{
    public MoneyHeroLocked(HeroItemData data, string unlockMoney) : base(data, null)
    {
        var f = RowText.Fields(unlockMoney, ',', 2, "unlockMoney", "currency,amount");
        Type = RowText.Int(f[0], "unlockMoney", "currency");
        Money = RowText.Int(f[1], "unlockMoney", "price");
    }

    public int Type { get; }

    public int Money { get; }

    public override bool Lock() => PlayerDoc.Doc.GetHeroBuyLocked(data.Data.id) == 0;
}
