/*
 * Pins down the saved text of the document records, since stored saves must stay readable. The
 * Documents cases pair a way to build a record with its exact JSON, and one test writes each,
 * reads it into a new record and writes it again. Others cover incomplete and unreadable input and
 * the mark that says a record needs saving. The last one holds the inventory's own writer to the
 * output of the general serializer. Owned, Initialised and Do are small builders that return the
 * record they were given, so cases fit in one expression.
 */
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.State;

/// <summary>The JSON text of document records: exact member names, defaults left out, collections always written, and back.</summary>
public sealed class DocumentJsonTests
{
    /// <summary>
    /// Each case gives a name for the failure message, a function that builds the record and the
    /// expected text. Member names are part of the save format and stay as they are, odd spellings
    /// such as HeroUnkock and WeeklyConditons included. The owner is written last, as account.
    /// </summary>
    public static TheoryData<string, Func<ISaveDoc>, string> Documents => new()
    {
        { "fresh version", () => new VersionDoc(), "{}" },
        { "version at 0 with owner", () => Owned(new VersionDoc()), """{"account":"u1"}""" },
        { "version raised", () => Do(new VersionDoc(), d => { d.Update(); d.Update(); }), """{"version":2}""" },
        { "fresh challenge", () => new ChallengeDoc(), "{}" },
        { "challenge counts", () => Do(new ChallengeDoc(), d => { d.SoleJoinCount = 2; d.MithrilJoinCount = 0; }), """{"SoleJoinCount":2}""" },
        { "new player", () => Initialised(new PlayerDoc()),
            """{"CurHeroId":1,"HeroLevel":{},"HeroUnkock":[1],"FunctionUnlockedAnimation":{"Shop":false,"Equip":false,"Hero":false,"Pet":false,"Talent":false,"DailyBonus":false,"Bank":false,"Patrol":false,"Gift":false,"Challenge":false,"FirstRecharge":false,"ADS":false,"Dungeon":false,"BattlePass":false},"PetLevel":{},"PetUnlock":[],"account":"u1"}""" },
        { "player values", () => Do(new PlayerDoc(), d =>
            {
                // Energy is set to 0 and is missing from the expected text, because a number at
                // its default is left out; the negative Diamonds stay.
                d.Id = "1767168000000"; d.Gold = 2000.5f; d.Energy = 0f; d.Diamonds = -3; d.SetHeroLevel(2, 7);
                // Unlocking the same hero twice gives [3,3]: the list does not filter duplicates.
                // Functions are stored under their enum name, not their number.
                d.UnlockHero(3); d.UnlockHero(3); d.SetFunctionUnlockedAnimation(Function.BattlePass, true);
                // This date is written as ISO text in UTC, with the trailing zero of the 890
                // milliseconds dropped. The dates of tasks and patrols are stored as plain tick
                // counts instead.
                d.LoginTime = new DateTime(2026, 3, 4, 5, 6, 7, 890, DateTimeKind.Utc);
            }),
            """{"Id":"1767168000000","Gold":2000.5,"Diamonds":-3,"LoginTime":"2026-03-04T05:06:07.89Z","HeroLevel":{"2":7},"HeroUnkock":[3,3],"FunctionUnlockedAnimation":{"BattlePass":true},"PetLevel":{},"PetUnlock":[]}""" },
        { "fresh map", () => new MapDoc(), """{"CurEasyLevelId":"01001"}""" },
        { "hard map", () => Do(new MapDoc(), d => { d.CurHardLevelId = "02003"; d.CurMode = 1; }),
            """{"CurMode":1,"CurEasyLevelId":"01001","CurHardLevelId":"02003"}""" },
        { "new shop", () => Initialised(new ShopDoc()),
            """{"ChapterPurchase":[],"AdsFreeTime":{},"ChestFreeTime":{},"ChestFreeOpenCount":{},"TreasureWeightIndex":{},"TreasureRemain":{"1":10,"2":10,"3":10},"TreasureRemain_S":{"1":50,"2":50},"DailyList":[null,null,null,null,null,null],"AdsGoldRemain":3,"account":"u1"}""" },
        { "new talent pages", () => Initialised(new TalentDoc()), """{"LockList":[false,true,true],"TalentLevel":[{},{},{}],"PointLevel":[{},{},{}],"account":"u1"}""" },
        { "levels", () => Do(new LevelDoc(), d => { d.SetLevelBestTime("01002", 95); d.SetLevelIsFinished("01002", true); d.GetLevelItem("02003"); }),
            """{"LevelDict":{"01002":{"BestTime":95,"IsFinished":true},"02003":{}}}""" },
        { "achievement with empty tips", () => Do(new AchieveDoc(), d => { d.AchieveDict[7] = new AchieveSaveItem { C = 3 }; }),
            """{"AchieveDict":{"7":{"C":3,"tips":[]}}}""" },
        { "tasks", () => Do(new TaskDoc(), d =>
            {
                d.Dailylist.Add(4); d.TaskDict[4] = new TaskDocSaveItem { Count = 1 }; d.WeeklyConditions.Add(new TaskConditionSaveItem { id = 9 });
                // A date of 5 ticks appears in the text as the number 5.
                d.DailyLastDate = new DateTime(5);
            }),
            """{"DailyLastDate":5,"TaskDict":{"4":{"Count":1}},"Dailylist":[4],"Weeklylist":[],"DailyConditions":[],"WeeklyConditons":[{"id":9}]}""" },
        { "inventory", () => Do(Initialised(new InventoryDoc()), d => { d.AddCommonItem(20040, 5); d.AddEquipment(301, 2, true); }),
            """{"ItemUidGenerator":1001,"CommonItems":{"20040":5},"GemItems":{},"EquipmentList":{"1000":{"Uid":1000,"FatherId":301,"Level":1,"Quality":2,"Gems":[0,0,0,0]}},"EquipedItems":[0,0,0,0,0,0],"account":"u1"}""" },
        { "no ads for ever", () => Do(new BuyAdsDoc(), d => d.SetIsForever(true)), """{"IsForever":true}""" },
        { "patrol", () => Do(new PatrolDoc(), d => { d.LastPatrolDate = new DateTime(1234); d.FastRemain = 0; }), """{"LastPatrolDate":1234,"FastCount":1}""" },
        { "battle pass claims", () => Do(new BattlePassDoc(), d => { d.SetFreeGetItem(2); d.SetPayGetItem(1); }), """{"FreeGetItem":[2],"PayGetItem":[1]}""" },
        { "coupons", () => Do(new PurchaseDoc(), d => d.AppliedCoupon.Add("WELCOME")), """{"AppliedCoupon":["WELCOME"]}""" },
    };

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_document_writes_its_exact_text_and_reads_it_back(string name, Func<ISaveDoc> make, string expected)
    {
        var doc = make();
        var text = doc.Serialize();
        // Assert.True with its own message prints the case name and the whole text, which is
        // easier to compare than a shortened difference.
        Assert.True(expected == text, $"{name}:\n{text}");

        // The copy is created from the runtime type, so a record class needs a constructor without
        // parameters. Comparing the second text with the first covers every member that is
        // written.
        var copy = (ISaveDoc)Activator.CreateInstance(doc.GetType())!;
        copy.Deserialize(text);
        Assert.Equal(text, copy.Serialize());
    }

    [Fact]
    public void Missing_members_keep_creation_values_and_unknown_members_and_function_names_are_ignored()
    {
        // A null text is left out like any default, which gives "{}". Reading a text without the
        // member then yields the creation value "01001", not the null held before, so reading
        // starts from fresh data instead of merging into the old.
        var map = new MapDoc { CurEasyLevelId = null };
        Assert.Equal("{}", map.Serialize());
        map.Deserialize("""{"CurMode":1,"Later":{"x":[1,2]}}""");
        Assert.Equal("01001", map.CurEasyLevelId);
        Assert.Equal(1, map.CurMode);

        var player = new PlayerDoc();
        player.Deserialize("""{"Energy":0.0,"FunctionUnlockedAnimation":{"Shop":true,"Arena":true}}""");
        Assert.Equal(0f, player.Energy);
        Assert.True(player.GetFunctionUnlockedAnimation(Function.Shop));
        Assert.False(player.GetFunctionUnlockedAnimation(Function.Pet));
        // Arena is not a known function, so it is dropped and Shop remains the single entry. The
        // absent Pet reads as false.
        Assert.Single(player.FunctionUnlockedAnimation);
        Assert.NotNull(player.Data.HeroUnkock);
    }

    /// <summary>
    /// The cases are a blank text, a JSON null, a value of the wrong type, a text cut short and a
    /// null where a collection belongs.
    /// </summary>
    [Theory]
    [InlineData(" ")]
    [InlineData("null")]
    [InlineData("""{"version":"three"}""")]
    [InlineData("""{"version":1""")]
    [InlineData("""{"LevelDict":null}""")]
    public void An_unreadable_text_fails_and_leaves_the_record_as_it_was(string text)
    {
        // The null collection needs a LevelDoc, because a VersionDoc would skip LevelDict as an
        // unknown member. Either record is given a value first, so that a reset or half-finished
        // read would show.
        ISaveDoc doc = text.Contains("LevelDict") ? Do(new LevelDoc(), d => d.SetLevelBestScore("01001", 4)) : Do(new VersionDoc(), d => d.Update());
        var before = doc.Serialize();
        // ThrowsAny also accepts subclasses, which the JSON reader throws for malformed text.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => doc.Deserialize(text));
        Assert.Equal(before, doc.Serialize());
    }

    [Fact]
    public void Serialize_cleans_the_mark_clear_forgets_the_owner_and_deserialize_keeps_the_mark()
    {
        var doc = Owned(new GuideDoc());
        doc.AddFinishStep(9);
        doc.AddFinishStep(9);
        Assert.True(doc.IsNeedSave());
        Assert.True(doc.HasStep(9));
        // Serialize has a side effect: it clears the need to save, so calling it just to look at
        // the text also marks the record as saved.
        Assert.Equal("""{"FinishSteps":[9,9],"account":"u1"}""", doc.Serialize());
        Assert.False(doc.IsNeedSave());

        // Save sets the mark, and the read that follows must not take it away.
        doc.Save();
        doc.Deserialize("{}");
        Assert.True(doc.IsNeedSave());

        doc.Clear();
        Assert.Null(doc.player_uid);
        Assert.False(doc.IsNeedSave());
        Assert.Equal("""{"FinishSteps":[]}""", doc.Serialize());
    }

    /// <summary>
    /// Data for comparing the two writers. A member newly added to DocData should get a value other
    /// than its default in "every member set", since defaults are left out and a writer that
    /// forgets the member would go unnoticed. That case also uses the smallest and largest int and
    /// an account with a quote, a line break and other characters that may need escaping.
    /// </summary>
    public static TheoryData<string, InventoryDoc.DocData> Inventories => new()
    {
        { "fresh record", new InventoryDoc.DocData() },
        { "defaults and nulls left out", new InventoryDoc.DocData
            {
                ItemUidGenerator = 0, CommonItems = null!, GemItems = new() { [0] = 0 }, EquipedItems = null!,
                EquipmentList = new() { [0] = new EquipmentSaveItem { Level = 0, Gems = null! }, [7] = null! },
            } },
        { "every member set", new InventoryDoc.DocData
            {
                ItemUidGenerator = int.MaxValue, CommonItems = new() { [int.MinValue] = -3, [20040] = 5 }, GemItems = new() { [50011] = 2 },
                EquipmentList = new()
                {
                    [1001] = new EquipmentSaveItem { Uid = 1001, FatherId = 301, Level = 40, Quality = 12, Gems = [50011, 0, 0, 50021], IsEquipped = true },
                    [-5] = new EquipmentSaveItem { Uid = -5, Gems = [] },
                },
                EquipedItems = [1001, 0, 0, 0, 0, -1], equipSortIndex = 1, account = "u\"1<ü>\n&'",
            } },
        { "more pieces than the first buffer holds", new InventoryDoc.DocData
            {
                EquipmentList = Enumerable.Range(1000, 300).ToDictionary(u => u, u => new EquipmentSaveItem { Uid = u, FatherId = 301 + u % 10, Gems = [u, 0, 0, 0] }),
                account = "u1",
            } },
    };

    [Theory]
    [MemberData(nameof(Inventories))]
    public void The_inventory_writes_what_the_general_serializer_writes(string name, InventoryDoc.DocData data)
    {
        var text = InventoryDoc.Write(data);
        // Both writers must agree to the character, so a change to one has to be made in the other
        // as well.
        Assert.True(DocJson.Serialize(data) == text, $"{name}:\n{text}");
    }

    private static T Owned<T>(T doc) where T : ISaveDoc
    {
        doc.player_uid = "u1";
        return doc;
    }

    /// <summary>
    /// The owner is set after Init, so it is there whatever Init does to the record.
    /// </summary>
    private static T Initialised<T>(T doc) where T : ISaveDoc
    {
        doc.Init();
        return Owned(doc);
    }

    private static T Do<T>(T doc, Action<T> change)
    {
        change(doc);
        return doc;
    }
}
