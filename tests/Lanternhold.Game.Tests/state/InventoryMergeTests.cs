/*
 * Checks how equipment and gems are merged. Swords builds pieces from a short text and Describe
 * turns what is left into nearly the same notation, so inputs and results can be compared as
 * strings. The one-key merges run repeatedly up to a target and leave their results in mergeItems
 * and mergeGemItems, while MergeEquipment and MergeGem do one merge and return whether it
 * happened. Event recorders are opened after the pieces are added, so they hold only what the
 * tested calls raise.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.State.InventoryDocTests;

namespace Lanternhold.Game.Tests.State;

public sealed class InventoryMergeTests : PlayerStateTest
{
    /// <summary>
    /// Keeps the reports in call order. A test assigns it to the static InventoryDoc.EventLog
    /// before the calls it wants to watch.
    /// </summary>
    private sealed class RecordingEventLog : IEquipmentEventLog
    {
        public List<(int type, int count)> Sent { get; } = new();
        public void EquipGet(int equipType, int count) => Sent.Add((equipType, count));
    }

    /// <summary>
    /// Adds swords described as "quality:level" with "w" for worn and "g" for a fire gem in the first socket;
    /// "9*1:1" is nine of them.
    /// </summary>
    private List<EquipmentSaveItem> Swords(string pieces, int family = Sword)
    {
        var inventory = Inventory;
        var added = new List<EquipmentSaveItem>();
        foreach (var entry in pieces.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var times = 1;
            var text = entry;
            if (text.Contains('*'))
            {
                times = int.Parse(text[..text.IndexOf('*')], CultureInfo.InvariantCulture);
                text = text[(text.IndexOf('*') + 1)..];
            }
            var worn = text.Contains('w');
            var gem = text.Contains('g');
            // The letters w and g are read before they are trimmed off. TrimEnd drops them in
            // either order, so "1:4wg" becomes "1:4" and splits into quality 1 and level 4.
            var parts = text.TrimEnd('w', 'g').Split(':');
            for (var i = 0; i < times; i++)
            {
                var piece = inventory.GetEquipment(inventory.AddEquipment(family, int.Parse(parts[0], CultureInfo.InvariantCulture), true))!;
                piece.Level = int.Parse(parts[1], CultureInfo.InvariantCulture);
                if (gem) piece.Gems[0] = Gem(GemType.Fire, 1);
                // Swords share one slot, and putting one on takes the last one off. An entry such
                // as "3*1:1w" would therefore leave only its third sword worn.
                if (worn) inventory.Equip(piece);
                added.Add(piece);
            }
        }
        return added;
    }

    /// <summary>
    /// Sorts by uid so that the text does not depend on the order of the dictionary. Gems are not
    /// shown and need their own asserts.
    /// </summary>
    private static string Describe(IEnumerable<EquipmentSaveItem> pieces) =>
        string.Join(" ", pieces.OrderBy(p => p.Uid).Select(p => $"{p.Quality}:{p.Level}{(p.IsEquipped ? "w" : "")}"));

    /// <summary>
    /// Three pieces become one of the next quality, and the run continues with what it made: 27
    /// whites give 9 greens, 3 blues, then 1 purple. With three whites and three greens, the new
    /// green makes four, so one blue and one green are left. The results name only the blue,
    /// because a piece raised on the way is not listed at its earlier quality.
    /// </summary>
    [Theory]
    [InlineData("9*1:1", 4, "3:1", "3")]                              // nine whites give one blue
    [InlineData("1:1 1:4 1:2", 4, "2:4", "2")]                        // the highest level survives
    [InlineData("1:1 1:1 1:1w", 4, "1:1 1:1 1:1w", "")]               // a worn piece is never merged
    [InlineData("1:1 1:1 1:1 1:9", 4, "2:1 1:9", "2")]                // four leave one, whatever its level
    [InlineData("27*1:1", 4, "4:1", "4")]
    [InlineData("3*1:1 3*2:1", 4, "3:1 2:1", "3")]                    // a green made in the run merges with the greens held
    [InlineData("6*1:1 2*2:1", 3, "3:1 2:1", "3")]
    [InlineData("3*4:1", 4, "4:1 4:1 4:1", "")]                       // nothing at or above the target
    [InlineData("3*1:1", 1, "1:1 1:1 1:1", "")]
    public void One_key_merges_three_of_an_id_at_a_time_up_to_the_target(string pieces, int target, string left, string results)
    {
        Swords(pieces);
        var inventory = Inventory;
        inventory.MergeBelowQuality(target);
        Assert.Equal(left, Describe(inventory.EquipmentList.Values));
        Assert.Equal(results, string.Join(" ", inventory.mergeItems.Select(p => p.Quality)));
    }

    [Fact]
    public void Nine_whites_raise_four_quality_steps_and_the_merged_gems_come_back()
    {
        Swords("3*1:1g 6*1:1");
        var inventory = Inventory;
        var log = new RecordingEventLog();
        InventoryDoc.EventLog = log;
        using var events = new EventRecorder(EventName.OnEquipAdd, EventName.OnGemAdd);
        var steps = new List<int>();
        // Notes the quality at the moment of the event. A piece can be raised again later in the
        // same run, and reading it afterwards could show 3 where the step made a 2.
        Tinloom.EventHandler step = data => steps.Add(((EquipmentSaveItem)data!).Quality);
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnEquipAdd, step);
        Pass();

        inventory.MergeBelowQuality(4);

        Assert.Equal(4, events.Of(EventName.OnEquipAdd).Count);
        Assert.Equal([2, 2, 2, 3], steps);
        // The dispatcher is a shared instance, so a listener left behind would go on receiving
        // events raised after this test.
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnEquipAdd, step);
        var blue = Assert.Single(inventory.EquipmentList.Values);
        // The first sword kept its gem; the other two of its run gave theirs back.
        Assert.Equal(Gem(GemType.Fire, 1), blue.Gems[0]);
        Assert.Equal(2, inventory.GetItemCount(Gem(GemType.Fire, 1)));
        Assert.Equal(2, events.Of(EventName.OnGemAdd).Count);
        Assert.Same(blue, Assert.Single(inventory.mergeItems));
        Assert.Empty(log.Sent);
        Assert.False(inventory.IsNeedSave());
    }

    [Fact]
    public void The_one_key_result_is_the_same_whatever_order_the_pieces_were_stored_in()
    {
        string Run(bool scrambled)
        {
            var inventory = Inventory;
            // Both runs must hand out the same uids, because the result text contains them.
            // Without starting the inventory afresh, the second run would continue the numbering
            // and the comparison would fail.
            inventory.Clear();
            inventory.Init();
            var pieces = Swords("1:3 1:1 1:3 1:2 1:5 1:5 1:1 2:2 1:4 1:1 2:7");
            pieces.AddRange(Swords("1:1 1:2 1:2", Sword + 1));
            // The shuffle is fixed, not random, so a failure can be repeated. 7919 leaves 2 when
            // divided by 13, so pieces go by 2 × uid modulo 13; with uids from 1000 the order
            // begins 1001, 1008, 1002, 1009.
            if (scrambled)
            {
                // Removing and adding back makes the map's own order differ from the uid order.
                foreach (var piece in pieces.OrderBy(p => (p.Uid * 7919) % 13))
                {
                    inventory.EquipmentList.Remove(piece.Uid);
                    inventory.EquipmentList[piece.Uid] = piece;
                }
            }
            inventory.MergeBelowQuality(4);
            // The uids are added because Describe shows only quality and level, and two runs could
            // leave pieces that look alike but grew from different ones.
            return Describe(inventory.EquipmentList.Values) + " | " +
                   string.Join(" ", inventory.mergeItems.Select(p => p.Uid.ToString(CultureInfo.InvariantCulture)));
        }

        Assert.Equal(Run(false), Run(true));
    }

    /// <summary>
    /// The worn white counts towards the three of its id but is not listed itself, so only the
    /// first two uids come back. The two greens are one short until another is added, and then all
    /// three join the list. The three swords of quality 4 stay out both times.
    /// </summary>
    [Fact]
    public void Auto_merge_candidates_need_three_of_an_id_and_leave_worn_ones_out()
    {
        var pieces = Swords("1:1 1:1 1:1w 2:1 2:1 4:1 4:1 4:1");
        var inventory = Inventory;
        Assert.Equal(pieces.Take(2).Select(p => p.Uid), inventory.CheckAutoMergeEquipmentList().Keys);
        var more = Swords("2:1");
        Assert.Equal(pieces.Take(2).Concat(pieces.Skip(3).Take(2)).Concat(more).Select(p => p.Uid),
            inventory.CheckAutoMergeEquipmentList().Keys);
    }

    [Theory]
    [InlineData(new[] { 4, 4 }, new[] { Vest, Cloak }, 2)]           // within a rarity: same body part and quality, any base
    [InlineData(new[] { 4, 4 }, new[] { Vest, Ring }, 0)]            // another body part
    [InlineData(new[] { 5, 5 }, new[] { Ring, Ring }, 0)]            // a big quality needs two partners
    [InlineData(new[] { 5, 5, 5 }, new[] { Ring, Ring, Ring }, 3)]
    [InlineData(new[] { 5, 5, 5 }, new[] { Vest, Vest, Cloak }, 0)]  // ... of the same item id
    [InlineData(new[] { 1, 1, 1 }, new[] { Sword, Sword, Sword }, 3)]
    [InlineData(new[] { 11, 11 }, new[] { Sword, Sword }, 2)]
    [InlineData(new[] { 12, 12, 12, 12 }, new[] { Sword, Sword, Sword, Sword }, 0)]  // the top never merges
    public void Manual_merge_candidates(int[] qualities, int[] families, int expected)
    {
        // The expected number counts pieces, not possible merges: three swords of quality 1 give
        // 3, although they make a single merge.
        var inventory = Inventory;
        for (var i = 0; i < qualities.Length; i++) inventory.AddEquipment(families[i], qualities[i], true);
        Assert.Equal(expected, inventory.CheckMergeEquipmentList().Count);
    }

    [Fact]
    public void Manual_candidates_include_worn_pieces_and_list_each_group_in_uid_order()
    {
        var inventory = Inventory;
        var a = inventory.AddEquipment(Vest, 4, true);
        var b = inventory.AddEquipment(Sword, 1, true);
        var c = inventory.AddEquipment(Cloak, 4, true);
        var d = inventory.AddEquipment(Sword, 1, true);
        var e = inventory.AddEquipment(Sword, 1, true);
        inventory.Equip(inventory.GetEquipment(c)!);
        // Pieces come group by group, so c precedes b despite its higher uid: a and c are both
        // chests of quality 4, and b, d and e are white swords.
        Assert.Equal([a, c, b, d, e], inventory.CheckMergeEquipmentList().Keys);
    }

    [Fact]
    public void A_manual_merge_raises_the_source_and_takes_its_materials_gems_back()
    {
        var inventory = Inventory;
        var source = inventory.GetEquipment(inventory.AddEquipment(Sword, 1, true))!;
        source.Level = 4;
        source.Gems[0] = Gem(GemType.Fire, 1);
        var worn = inventory.GetEquipment(inventory.AddEquipment(Sword, 1, true))!;
        worn.Gems[0] = Gem(GemType.Ice, 2);
        // Unlike the one-key merge, a manual merge may use up a worn piece. Its slot must then be
        // emptied, or it would keep the uid of a piece that is gone.
        inventory.Equip(worn);
        var third = inventory.AddEquipment(Sword, 1, true);
        Pass();
        using var events = new EventRecorder(EventName.OnEquipAdd);

        Assert.True(inventory.MergeEquipment(source.Uid, [worn.Uid, third]));

        Assert.Equal((2, 4, Gem(GemType.Fire, 1)), (source.Quality, source.Level, source.Gems[0]));
        Assert.Same(source, Assert.Single(inventory.EquipmentList.Values));
        Assert.Equal([0, 0, 0, 0, 0, 0], inventory.EquipedItems);
        Assert.Equal(1, inventory.GetItemCount(Gem(GemType.Ice, 2)));
        Assert.Single(events.Of(EventName.OnEquipAdd));
        Assert.True(inventory.IsNeedSave());
    }

    [Theory]
    [InlineData(1, Sword, 1, 1, false)]     // a merge into a new rarity takes two materials
    [InlineData(1, Sword, 1, 2, true)]
    [InlineData(1, 302, 1, 2, false)]       // ... of the same item id
    [InlineData(4, Sword, 4, 1, true)]      // within a rarity one of the same body part and quality
    [InlineData(4, 302, 4, 1, true)]
    [InlineData(4, Sword, 3, 1, false)]
    [InlineData(4, Vest, 4, 1, false)]
    [InlineData(11, Sword, 11, 1, true)]
    [InlineData(12, Sword, 12, 1, false)]   // the top never merges
    public void The_merge_screen_admits_materials_by_rarity_id_body_part_and_quality(int quality, int family, int materialQuality, int count, bool merged)
    {
        var inventory = Inventory;
        var source = inventory.AddEquipment(Sword, quality, true);
        // ToList makes the adds happen once, here. A lazy sequence would add new swords each time
        // it was walked, and the counts below would be wrong.
        var materials = Enumerable.Range(0, count).Select(_ => inventory.AddEquipment(family, materialQuality, true)).ToList();
        Assert.Equal(merged, inventory.MergeEquipment(source, materials));
        // A merge leaves only the source, while a refusal must leave the source and all materials
        // in place.
        Assert.Equal(merged ? 1 : count + 1, inventory.EquipmentList.Count);
        Assert.Equal(merged ? quality + 1 : quality, inventory.GetEquipment(source)!.Quality);
    }

    [Fact]
    public void A_piece_is_never_its_own_material_nor_one_material_twice()
    {
        var inventory = Inventory;
        var source = inventory.AddEquipment(Sword, 1, true);
        var other = inventory.AddEquipment(Sword, 1, true);
        Assert.False(inventory.MergeEquipment(source, [source, other]));
        // Two entries satisfy the number of materials needed, but they name one piece, so counting
        // the list alone would let a sword be raised for too little.
        Assert.False(inventory.MergeEquipment(source, [other, other]));
        Assert.Equal(2, inventory.EquipmentList.Count);
    }

    [Fact]
    public void A_manual_gem_merge_goes_up_to_level_five_and_announces_the_new_gem()
    {
        var inventory = Inventory;
        inventory.GemItems[Gem(GemType.Fire, 4)] = 3;
        inventory.GemItems[Gem(GemType.Fire, 5)] = 3;
        using var events = new EventRecorder(EventName.OnGemMerge);
        Assert.False(inventory.MergeGem(Gem(GemType.Fire, 5)));
        Assert.True(inventory.MergeGem(Gem(GemType.Fire, 4)));
        // Three gems of level 4 turn into one of level 5, added to the 3 already held. The refused
        // merge of level 5 gems before it took none and raised no event.
        Assert.Equal(4, inventory.GetItemCount(Gem(GemType.Fire, 5)));
        Assert.Equal(Gem(GemType.Fire, 5), Assert.IsType<Item>(Assert.Single(events.Raised).data).Id);
    }

    [Theory]
    [InlineData(7, 0, 3, "1 2 0", 2, 2)]   // two merges; two level-2 gems do not merge again
    [InlineData(9, 0, 3, "0 0 1", 1, 3)]   // the list keeps only the gems of the highest level reached
    [InlineData(2, 0, 3, "2 0 0", 0, 0)]
    [InlineData(3, 2, 3, "0 0 1", 1, 3)]
    [InlineData(9, 0, 2, "0 3 0", 3, 2)]
    public void One_key_gem_merge(int level1, int level2, int target, string counts, int made, int madeLevel)
    {
        var inventory = Inventory;
        inventory.GemItems[Gem(GemType.Fire, 1)] = level1;
        if (level2 > 0) inventory.GemItems[Gem(GemType.Fire, 2)] = level2;
        inventory.GemItems[Gem(GemType.Ice, 1)] = 2;

        inventory.MergeGemBelowLevel(target);

        // In the first row 7 gems make two merges, which use 6 and leave 1; the two level 2 gems
        // made are too few to go on. In the fourth row one merge joins the 2 level 2 gems held,
        // and those three make one of level 3. The two Ice gems stay because kinds do not mix.
        Assert.Equal(counts, string.Join(" ", Enumerable.Range(1, 3).Select(l => inventory.GetItemCount(Gem(GemType.Fire, l)))));
        Assert.Equal(Enumerable.Repeat(Gem(GemType.Fire, madeLevel), made), inventory.mergeGemItems);
        Assert.Equal(2, inventory.GetItemCount(Gem(GemType.Ice, 1)));
    }

    [Fact]
    public void Gem_merge_lists_hold_the_gems_held_three_times()
    {
        var inventory = Inventory;
        inventory.GemItems[Gem(GemType.Ice, 3)] = 3;
        inventory.GemItems[Gem(GemType.Fire, 1)] = 5;
        inventory.GemItems[Gem(GemType.Fire, 2)] = 2;
        // The list comes in id order, not in the order of adding, and a gem held five times
        // appears once. The Ice gem is missing from the automatic list.
        Assert.Equal([Gem(GemType.Fire, 1), Gem(GemType.Ice, 3)], inventory.CheckMergeGemList());
        Assert.Equal([Gem(GemType.Fire, 1)], inventory.CheckAutoMergeGemList());
    }

    [Fact]
    public void A_gem_step_needs_three_gems_and_a_next_level()
    {
        var inventory = Inventory;
        var top = Gem(GemType.Crit, 5);
        inventory.GemItems[top] = 3;
        inventory.GemItems[Gem(GemType.Fire, 4)] = 2;
        Assert.False(inventory.UpgradeGemLevel(top));
        Assert.False(inventory.UpgradeGemLevel(Gem(GemType.Fire, 4)));
        Assert.Equal(3, inventory.GetItemCount(top));
        // top + 1 would be the id of a level 6 gem. The count of 0 shows that the refused step
        // neither created such a gem nor used up the three.
        Assert.Equal(0, inventory.GetItemCount(top + 1));
        Assert.Equal(2, inventory.GetItemCount(Gem(GemType.Fire, 4)));
        Assert.Equal(0, inventory.GetItemCount(Gem(GemType.Fire, 5)));
        inventory.GemItems[Gem(GemType.Fire, 4)] = 3;
        Assert.True(inventory.UpgradeGemLevel(Gem(GemType.Fire, 4)));
        Assert.Equal(1, inventory.GetItemCount(Gem(GemType.Fire, 5)));
    }

    [Fact]
    public void Quality_stops_at_twelve_and_yellow_pieces_are_reported_once()
    {
        var inventory = Inventory;
        var log = new RecordingEventLog();
        InventoryDoc.EventLog = log;
        var sword = inventory.AddEquipment(Sword, 4, true);
        Pass();
        inventory.UpgradeQuality(sword, false);
        Assert.False(inventory.IsNeedSave());
        Assert.Empty(log.Sent);
        inventory.UpgradeQuality(sword, true);
        inventory.UpgradeQuality(sword, true);
        // The call with false left the flag clear and reported nothing. Each call with true sends
        // one entry of its own, equipment type 1 with a count of 1.
        Assert.True(inventory.IsNeedSave());
        Assert.Equal([(1, 1), (1, 1)], log.Sent);

        var top = inventory.AddEquipment(Sword, 12, true);
        // Opened after the piece is added, so the empty list speaks only for the refused upgrade.
        using var events = new EventRecorder(EventName.OnEquipAdd);
        inventory.UpgradeQuality(top, true);
        Assert.Equal(12, inventory.GetEquipment(top)!.Quality);
        Assert.Empty(events.Raised);
        Assert.Contains(Lines(LogLevel.Error), l => l.Contains("already at quality 12"));
    }

    [Fact]
    public void The_merge_trace_is_written_only_with_the_debug_switch()
    {
        Swords("3*1:1");
        var inventory = Inventory;
        inventory.CheckMergeEquipmentList();
        inventory.MergeBelowQuality(4);
        Assert.DoesNotContain(Lines(LogLevel.Info), l => l.StartsWith("--->") || l.StartsWith("dict.count:") || l.StartsWith("item:"));
        Lanternhold.Game.Shell.Config.GameConfig.DebugMode = true;
        inventory.CheckMergeEquipmentList();
        // The merge above turned the three whites into one green, which has no partners, so the
        // candidate list is empty and the trace shows a count of 0.
        Assert.Contains("dict.count:0", Lines(LogLevel.Info));
    }
}
