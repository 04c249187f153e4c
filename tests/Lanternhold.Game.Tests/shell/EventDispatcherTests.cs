/*
 * Checks the game's event dispatcher, which takes EventName values, against the Tinloom dispatcher
 * beneath it, which takes plain numbers. Listeners are added for a name, an event is raised with
 * one piece of data, and a small Screen object records what arrives. Trigger and UI are separate
 * channels, so a listener hears only the one it was added to. The remaining tests pin the numbers
 * behind the names and the strict type checks of the EventData readers.
 */
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.Doubles;
using EventHandler = Tinloom.EventHandler;

namespace Lanternhold.Game.Tests.Shell;

public sealed class EventDispatcherTests : GameTest
{
    /// <summary>
    /// An object with an instance method as its handler, as a real screen has, so a handler is
    /// identified by both its target and its method.
    /// </summary>
    private sealed class Screen
    {
        public readonly List<object?> got = new();
        public void OnLocalized(object? data) => got.Add(data);
    }

    private static EventDispatcher Events => EventDispatcher.Instance;

    [Fact]
    public void A_listener_removed_with_a_freshly_made_handler_is_not_called_again()
    {
        var screen = new Screen();
        Events.AddListenerTrigger(EventName.RefreshLanguage, new EventHandler(screen.OnLocalized));

        // This is a different delegate object from the one added, but C# delegates are equal when
        // target and method are equal. Removal has to compare that way: passing a method group
        // builds a new delegate, so comparing references would leave the listener in place.
        Events.RemoveListenerTrigger(EventName.RefreshLanguage, new EventHandler(screen.OnLocalized));
        Events.InvokeTrigger(EventName.RefreshLanguage, 2);

        Assert.Empty(screen.got);
    }

    [Fact]
    public void Two_listeners_of_one_event_both_get_the_same_data()
    {
        var a = new Screen();
        var b = new Screen();
        Events.AddListenerTrigger(EventName.OnAllGetItem, a.OnLocalized);
        Events.AddListenerTrigger(EventName.OnAllGetItem, b.OnLocalized);
        var pair = EventData.Pair(20040, 3);

        Events.InvokeTrigger(EventName.OnAllGetItem, pair);

        // Same compares references, so both listeners must receive the very object that was
        // raised, not a copy for each.
        Assert.Same(pair, Assert.Single(a.got));
        Assert.Same(pair, Assert.Single(b.got));
        Assert.True(EventData.TryGetPair(a.got[0], out var id, out var count));
        Assert.Equal((20040, 3), (id, count));
    }

    [Fact]
    public void Raising_an_event_nobody_listens_to_does_nothing()
    {
        Events.InvokeTrigger(EventName.GameTimer, 1);
        Events.InvokeTrigger(EventName.NoTouchEvent, 0.1f);
        Events.InvokeUI(EventName.GameTimer, null);

        // An event without listeners must neither throw nor log an error; the three calls cover
        // int, float and null data and both channels.
        Assert.Empty(Lines(Lanternhold.Engine.LogLevel.Error));
    }

    [Fact]
    public void The_channel_carries_events_under_their_numbers()
    {
        var screen = new Screen();
        // Listeners are added by number on the Tinloom dispatcher and events raised by name on the
        // game's. They arrive only if both share the same channel and each name is passed on as
        // its enum value: RefreshLanguage as 11, RefreshPetList as 85.
        Tinloom.EventDispatcher.Instance.AddListenerTrigger(11, screen.OnLocalized);
        Tinloom.EventDispatcher.Instance.AddListenerUI(85, screen.OnLocalized);

        Events.InvokeTrigger(EventName.RefreshLanguage, "trigger");
        Events.InvokeUI(EventName.RefreshPetList, "ui");
        // Number 85 has a listener on the UI channel only, so this call must add nothing; the
        // exact two-item list below proves it.
        Events.InvokeTrigger(EventName.RefreshPetList, "not on the ui channel");

        Assert.Equal(new object?[] { "trigger", "ui" }, screen.got);
    }

    [Fact]
    public void There_are_89_event_names_numbered_0_to_88_without_gaps()
    {
        // Enum.GetValues returns the values in ascending order and repeats a value that two names
        // share, so a gap or a duplicate breaks the match with 0 to 88.
        var values = Enum.GetValues<EventName>().Select(v => (int)v).ToArray();

        Assert.Equal(Enumerable.Range(0, 89), values);
        Assert.Equal(EventName.eEventNone, (EventName)0);
        Assert.Equal(EventName.RefreshPetList, (EventName)85);
        Assert.Equal(EventName.OnApplicationQuit, (EventName)86);
        Assert.Equal(EventName.RefreshSkillStats, (EventName)88);
    }

    /// <summary>
    /// Guards against renumbering that the range test cannot see: swapping two names still gives 0
    /// to 88 without gaps, but fails here. Code that uses the plain number would otherwise listen
    /// to the wrong event.
    /// </summary>
    [Theory]
    [InlineData(EventName.GameTimer, 3)]
    [InlineData(EventName.OnViewVideo, 5)]
    [InlineData(EventName.RechargeSucess, 10)]
    [InlineData(EventName.RefreshLanguage, 11)]
    [InlineData(EventName.RefreshMain, 12)]
    [InlineData(EventName.MainLoadHero, 24)]
    [InlineData(EventName.RefreshHeroList, 25)]
    [InlineData(EventName.OnShopTalentLevelChange, 30)]
    [InlineData(EventName.RefreshTalentList, 31)]
    [InlineData(EventName.OnShowSignInNewIcon, 37)]
    [InlineData(EventName.OnShowQuestNewIcon, 38)]
    [InlineData(EventName.OnShowTaskNewIcon, 39)]
    [InlineData(EventName.OnShowGiftNewIcon, 40)]
    [InlineData(EventName.OnShowBonusTaskNewIcon, 41)]
    [InlineData(EventName.OnShowShopDotIcon, 42)]
    [InlineData(EventName.OnShowHeroDotIcon, 43)]
    [InlineData(EventName.OnShowChallengeDotIcon, 44)]
    [InlineData(EventName.OnShowPetDotIcon, 46)]
    [InlineData(EventName.OnShowTalentDotIcon, 47)]
    [InlineData(EventName.OnShowAchieveNewIcon, 48)]
    [InlineData(EventName.OnShowPatrolIcon, 51)]
    [InlineData(EventName.OnShowVideoAds, 54)]
    [InlineData(EventName.RefreshEquipped, 59)]
    [InlineData(EventName.RefreshEquipInventory, 60)]
    [InlineData(EventName.RefreshGemInventory, 61)]
    [InlineData(EventName.OnAllGetGold, 62)]
    [InlineData(EventName.OnAllGetItem, 63)]
    [InlineData(EventName.OnAllCostDiamonds, 64)]
    [InlineData(EventName.OnShopChestItem, 65)]
    [InlineData(EventName.OnHeroUpgradeLevel, 66)]
    [InlineData(EventName.OnEquipMerge, 68)]
    [InlineData(EventName.OnEquipAutoMerge, 69)]
    [InlineData(EventName.OnEquipUpgradeLevel, 70)]
    [InlineData(EventName.OnGemAdd, 71)]
    [InlineData(EventName.OnGemMerge, 72)]
    [InlineData(EventName.OnGemAutoMerge, 73)]
    [InlineData(EventName.OnHeroEquiped, 74)]
    [InlineData(EventName.OnAllSignInDays, 75)]
    [InlineData(EventName.OnSelectItem, 83)]
    [InlineData(EventName.RefreshPetList, 85)]
    public void Screens_and_trackers_find_events_under_their_fixed_numbers(EventName name, int number)
    {
        Assert.Equal(number, (int)name);
    }

    [Fact]
    public void Event_data_readers_refuse_other_shapes()
    {
        Assert.True(EventData.TryGetInt(7, out var i) && i == 7);
        Assert.True(EventData.TryGetFloat(0.1f, out var f) && f == 0.1f);
        Assert.True(EventData.TryGetBool(true, out var b) && b);
        // The readers go by the boxed type and do not convert: 7f is refused as an int although
        // its value is whole, null is no bool, and an array of three ints is no pair.
        Assert.False(EventData.TryGetInt(7f, out _));
        Assert.False(EventData.TryGetBool(null, out _));
        Assert.False(EventData.TryGetPair(new[] { 1, 2, 3 }, out _, out _));
    }
}
