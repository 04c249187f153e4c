/*
 * Tests the pet summon at two levels: the draw itself, run thousands of times without a screen,
 * and the panel, opened through the pet screen and pressed by path. A summon is paid for at the
 * press, but its fragments arrive only when the hatch ends, so the tests compare essence and
 * fragment counts before, during and after it. Other cases cover the free daily summon, and the
 * guide, where the result is fixed and the screen is closed during the hatch.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Heroes;

/// <summary>The pet screen's summon panel over the committed tables: what it costs, when, and what it grants.</summary>
public sealed class PetSummonViewTests : HeroScreenTest
{
    private const string Panel = "Content/SummonView/Panel/";
    private const string SummonButton = "Content/GroupPanel/picKuang/PetInfo/Pet/Mid/btnSummon";

    /// <summary>
    /// Assigned by OpenSummon, which must run before any path is looked up.
    /// </summary>
    private PetView view = null!;

    private PetSummonView OpenSummon()
    {
        view = ViewManager.Instance.OpenView<PetView>(ViewName.PetView, null);
        Host.Step();
        Assert.True(Shown(view.gameObject, SummonButton));
        Press(view.gameObject, SummonButton);
        Host.Step();
        return (PetSummonView)view.summonView!;
    }

    private static IReadOnlyList<Item> Pets => DataManager.GetItemData().petItems;

    /// <summary>
    /// Adds up the fragments held for all pets, since which pets a summon draws is random and only
    /// the total can be predicted.
    /// </summary>
    private static int Fragments() => Pets.Sum(p => InventoryDoc.Doc.GetItemCount(p.NeedFragsID));

    private static int Essence => InventoryDoc.Doc.GetItemCount(PetSummon.EssenceItemId);

    /// <summary>
    /// Sixty steps of a thirtieth of a second make two seconds, long enough for a started hatch to
    /// finish.
    /// </summary>
    private void Hatch()
    {
        for (var i = 0; i < 60; i++) Host.Step(1f / 30f);
    }

    [Fact]
    public void Ten_thousand_seeded_summons_draw_every_pet_fifteen_fragments_at_a_time_in_tier_proportions()
    {
        // A fixed seed makes the shares below repeatable. The generator is shared by the whole
        // game, so it is reset in the finally block even when a check fails.
        GameRandom.Shared = new GameRandom(23);
        try
        {
            var byFragment = new Dictionary<int, int>();
            for (var summon = 0; summon < 10000; summon++)
            {
                var rewards = PetSummon.Draw(Pets);
                var seen = new HashSet<int>();
                var total = 0;
                foreach (var reward in rewards)
                {
                    Assert.Equal(RewardItemType.Item, reward.type);
                    // An item reward packs its id and count into one string as "id&count".
                    var parts = reward.param.Split('&');
                    var (id, count) = (int.Parse(parts[0]), int.Parse(parts[1]));
                    // Add returns false for an id already seen, so repeated draws of one pet must
                    // be merged into one reward with a higher count.
                    Assert.True(seen.Add(id), "one reward per fragment kind");
                    byFragment[id] = byFragment.GetValueOrDefault(id) + count;
                    total += count;
                }
                Assert.Equal(PetSummon.Draws, total);
            }
            Assert.All(Pets, p => Assert.True(byFragment.GetValueOrDefault(p.NeedFragsID) > 0, $"pet {p.Id} never drawn"));
            // The lowest tier is drawn about half the time, the highest about a sixth.
            double Share(int tier) => Pets.Where(p => PetSummon.Tier(p, Pets) == tier).Sum(p => byFragment[p.NeedFragsID]) / 150000d;
            // Shares are out of 150000 fragments, 10000 summons of fifteen each. The range allows
            // 70500 to 79500 for the lowest tier, enough room for chance.
            Assert.InRange(Share(1), 0.47, 0.53);
            Assert.InRange(Share(3), 0.15, 0.19);
        }
        finally
        {
            GameRandom.ResetShared();
        }
    }

    [Fact]
    public void A_summon_for_essence_spends_its_price_once_at_the_press_and_grants_fifteen_fragments_when_it_hatches()
    {
        // Five more than the price, so the 5 left over shows that exactly one price was taken.
        InventoryDoc.Doc.AddItem(PetSummon.EssenceItemId, PetSummon.EssencePrice + 5, true);
        var panel = OpenSummon();
        var root = view.gameObject;
        Assert.Equal("<color=#21bf31>10005</color><color=#b7ad9a>/10000</color>", TextAt(root, Panel + "Buttons/btnBuy/lblValue"));
        var before = Fragments();

        Press(root, Panel + "Buttons/btnBuy");
        Assert.Equal(5, Essence);
        Assert.True(panel.IsHatching);
        // Presses during the hatch are ignored, so nothing is paid twice.
        Pointer.Tap(Host, At(root, Panel + "Buttons/btnBuy"));
        Assert.Equal(5, Essence);
        Assert.Equal(before, Fragments());

        Hatch();
        Assert.False(panel.IsHatching);
        Assert.Equal(before + PetSummon.Draws, Fragments());

        // Too little essence left: nothing is spent and nothing hatches.
        Press(root, Panel + "Buttons/btnBuy");
        Assert.Equal(5, Essence);
        Assert.False(panel.IsHatching);
    }

    [Fact]
    public void The_free_summon_with_videos_off_is_granted_at_once_counted_as_a_video_and_then_used_up_for_the_day()
    {
        // This setting is static and outlives the test, so its old value is kept here and put back
        // in the finally block.
        var noAds = GameConfig.isNoAds;
        GameConfig.isNoAds = true;
        try
        {
            var panel = OpenSummon();
            var root = view.gameObject;
            Assert.Equal("1/1", TextAt(root, Panel + "Buttons/btnAds/lblCount"));
            var videos = PlayerDoc.Doc.VideoCount;
            var before = Fragments();

            Press(root, Panel + "Buttons/btnAds");
            Hatch();
            Assert.Equal(before + PetSummon.Draws, Fragments());
            Assert.Equal(videos + 1, PlayerDoc.Doc.VideoCount);
            Assert.Equal("0/1", TextAt(root, Panel + "Buttons/btnAds/lblCount"));
            Assert.False(Usable(root, Panel + "Buttons/btnAds"));
            // The button is no longer usable, so the tap bypasses the Press helper's check.
            // Running the hatch time again would reveal a second summon, which only grants at its
            // end.
            Pointer.Tap(Host, At(root, Panel + "Buttons/btnAds"));
            Hatch();
            Assert.Equal(before + PetSummon.Draws, Fragments());
        }
        finally
        {
            GameConfig.isNoAds = noAds;
        }
    }

    [Fact]
    public void During_the_guide_a_summon_hatches_the_fixed_fragments_and_closing_the_screen_mid_hatch_still_grants_them()
    {
        GuideState.Source = () => true;
        InventoryDoc.Doc.AddItem(PetSummon.EssenceItemId, PetSummon.EssencePrice, true);
        var panel = OpenSummon();
        Press(view.gameObject, Panel + "Buttons/btnBuy");
        Assert.True(panel.IsHatching);
        // Closes the screen with the hatch still running and steps only once, so the fragments
        // must come from closing and not from the hatch time running out.
        ViewManager.Instance.CloseView(ViewName.PetView);
        Host.Step();
        Assert.False(panel.IsHatching);
        // Compares exact counts, not increases, so it relies on the player holding none of these
        // fragments at the start.
        Assert.All(PetSummon.GuideResult, f => Assert.Equal(f.count, InventoryDoc.Doc.GetItemCount(f.id)));
        Assert.Equal(0, Essence);
    }
}
