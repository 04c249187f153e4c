using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// Sign-in rewards, chapter packs, gift packs and the battle-pass ladder.
/// Intent: coming back every day pays about what one or two battles of the current chapter pay, so sign-in tops up
/// rather than replaces play; paid packs give a chapter's worth of upgrades at once; the battle pass, filled by
/// daily and weekly tasks, pays a steady stream of gold and stones with a rare piece every fifth level.
/// </summary>
public static class Offers
{
    /// <summary>The cumulative sign-in chests, by the number of days signed in.</summary>
    public static readonly int[] SignInChests = [10, 20, 30, 70, 80, 90];
    public const int BattlePassLevels = 30;

    public static void Fill(DesignSet set)
    {
        // Days 1-7 (day 7 draws one of its three blue pieces). Each chest offers three pieces to choose one from,
        // written as bare equipment ids; they grow with the days they need.
        string[] days = ["0,2000", "2,20040&10", "1,30", "2,20050&100", "0,5000", "2,20062&5", "2,30103&1;2,30603&1;2,40103&1"];
        for (var day = 1; day <= days.Length; day++) set.SignIns.Add(new SignIn_Item { id = day, reward = days[day - 1] });
        string[] chests =
        [
            "2,30103;2,30603;2,30703", "2,30203;2,30803;2,40103", "2,30104;2,30604;2,40104",
            "2,30304;2,30904;2,40204", "2,30404;2,31004;2,40304", "2,30105;2,30605;2,40105",
        ];
        for (var i = 0; i < SignInChests.Length; i++) set.SignIns.Add(new SignIn_Item { id = SignInChests[i], reward = chests[i] });

        // One pack per chapter, unlocked by the chapter's last stage: gold, gems, a purple weapon and stones.
        for (var chapter = 1; chapter <= Chapters.Chapters_; chapter++)
        {
            set.ChapterPacks.Add(new ChapterPack_Item
            {
                id = chapter, reward1 = Invariant($"0,{20000 * chapter}"), reward2 = Invariant($"1,{200 * chapter}"),
                reward3 = Invariant($"2,{Items.WeaponFamilies[(chapter - 1) % Items.WeaponFamilies.Length] * 100 + 4}&1"),
                reward4 = Invariant($"2,20040&{50 * chapter}"),
                locked = Chapters.LevelId(chapter, 0, Chapters.Stages), price = 4.99f, oprice = 19.99f,
            });
        }

        // Pack 0 is the free daily pack; the screen fills its contents from the player's chapter, so its own texts
        // only describe the first chapter's amounts (200 souls, 50 stones, 100 gems).
        GiftPack(set, 0, "Daily Gift", "{0} souls, {1} mithril and {2} gems, free every day.", "2,20050&200", "2,20040&50", "1,100",
            "", "", "", 0, 0);
        GiftPack(set, 1, "Starter Pack", "{0} mithril, {1} gems and a blue weapon of your choice.", "2,20040&100", "1,300",
            "2,30103;2,30203;2,30303", "50%", "$3.99", "$1.99", 5, 1);
        GiftPack(set, 2, "Armour Pack", "{0} mithril, {1} gold and a purple armour piece.", "2,20040&200", "0,50000", "2,30604&1",
            "60%", "$9.99", "$3.99", 6, 1);
        GiftPack(set, 3, "Hero Pack", "{0} shards of the Frostweaver, {1} scrolls and {2} gems.", "2,20082&60", "2,20062&20", "1,500",
            "70%", "$19.99", "$5.99", 7, 0);
        GiftPack(set, 4, "Soul Pack", "{0} souls and {1} gems.", "2,20050&2000", "1,800", "", "65%", "$14.99", "$4.99", 8, 0);

        // Battle pass: 30 levels, 100 points apart at first and 150 from level 11 on, so daily and weekly tasks fill
        // it within a season. The free track pays gold, stones and souls; the paid track gems, with a purple piece
        // every fifth level and a red S-grade weapon at the top.
        var count = 0;
        for (var level = 1; level <= BattlePassLevels; level++)
        {
            count += level <= 10 ? 100 : 150;
            var free = (level % 3) switch
            {
                1 => Invariant($"0,{1000 + 200 * level}"),
                2 => Invariant($"2,20040&{5 + level}"),
                _ => Invariant($"2,20050&{20 + 5 * level}"),
            };
            var pay = level == BattlePassLevels ? Invariant($"2,{Items.SpecialWeaponFamily * 100 + 9}&1")
                : level % 5 == 0 ? Invariant($"2,{Items.EquipFamilies[(level / 5 - 1) % Items.EquipFamilies.Length].family * 100 + 4}&1")
                : Invariant($"1,{20 + 2 * level}");
            set.BattlePasses.Add(new BattlePass_Item { level = level, count = count, freeReward = free, payReward = pay });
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
