using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>Sign-in rewards, chapter packs, gift packs and the battle-pass ladder.</summary>
public static class Offers
{
    public static void Fill(DesignSet set)
    {
        // Days 1-7, then the cumulative chests at 15 and 30 days; day 7 draws one of its rewards.
        string[] days = ["0,1000", "1,20", "5,30", "2,20040&10", "0,3000", "1,50", "2,30104&1;2,30204&1;2,30304&1"];
        for (var day = 1; day <= days.Length; day++) set.SignIns.Add(new SignIn_Item { id = day, reward = days[day - 1] });
        set.SignIns.Add(new SignIn_Item { id = 15, reward = "1,100;0,10000" });
        set.SignIns.Add(new SignIn_Item { id = 30, reward = "1,300;2,30404&1" });

        for (var chapter = 1; chapter <= Chapters.Chapters_; chapter++)
        {
            set.ChapterPacks.Add(new ChapterPack_Item
            {
                id = chapter, reward1 = Invariant($"0,{20000 * chapter}"), reward2 = Invariant($"1,{200 * chapter}"),
                reward3 = Invariant($"2,{30100 + chapter * 100 + 4}&1"), reward4 = "",
                locked = Chapters.LevelId(chapter, 0, Chapters.Stages), price = 4.99f, oprice = 19.99f,
            });
        }

        GiftPack(set, 1, "Starter Pack", "Everything a new warden needs.", "2,20040&5;0,500", "1,50", "", "50%", "$3.99", "$1.99", 1, 1);
        GiftPack(set, 2, "Weapon Pack", "A fine blade and the stones to grow it.", "2,30204&1", "2,20040&20;0,2000", "1,100",
            "60%", "$9.99", "$3.99", 2, 1);

        for (var level = 1; level <= 10; level++)
        {
            set.BattlePasses.Add(new BattlePass_Item
            {
                level = level, count = 100 * level, freeReward = Invariant($"0,{500 * level}"),
                payReward = level % 5 == 0 ? "2,30304&1" : Invariant($"1,{10 * level}"),
            });
        }
    }

    private static void GiftPack(DesignSet set, int id, string title, string description, string reward1, string reward2,
        string reward3, string discount, string oldPrice, string price, int billingId, int limit) =>
        set.GiftPacks.Add(new GiftPack_Item
        {
            id = id, reward1 = reward1, reward2 = reward2, reward3 = reward3,
            title = set.Text($"giftpack_{id}_title", title), des = set.Text($"giftpack_{id}_des", description),
            discount = discount, oldprice = oldPrice, price = price, billingId = billingId, limit = limit,
        });
}
