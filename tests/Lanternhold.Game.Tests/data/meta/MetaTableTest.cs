using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.State;
using Tinloom;

namespace Lanternhold.Game.Tests.data.meta;

/// <summary>
/// Base of the meta-table tests: the shipped tables registered, the save documents of a new player loaded, a server
/// clock that moves only when told to (starting on Wednesday 30 December 2026, 10:00 local time), a seeded random
/// source, and a record of the red-dot events raised.
/// </summary>
public abstract class MetaTableTest : SaveDocTest
{
    protected MetaTableTest()
    {
        DateTimeUtils.TimeSource = Clock;
        GameRandom.Shared = new GameRandom(Seed);
        TableRegistration.RegisterAll();
        ShopDoc.DailyOffers = Lanternhold.Game.Data.DataManager.GetShopData();
        Started();
        foreach (var name in new[]
                 {
                     EventName.OnShowTaskNewIcon, EventName.OnShowBonusTaskNewIcon, EventName.OnShowAchieveNewIcon,
                     EventName.OnShowQuestNewIcon, EventName.OnShopTalentLevelChange,
                 })
            EventDispatcher.Instance.AddListenerTrigger(name, data => Events.Add((name, data)));
    }

    protected virtual int Seed => 12345;

    protected ServerClock Clock { get; } = new(new DateTime(2026, 12, 30, 10, 0, 0, DateTimeKind.Local));

    protected List<(EventName name, object? data)> Events { get; } = new();

    protected int Raised(EventName name) => Events.Count(e => e.name == name);

    /// <summary>A server clock held at a local time until moved.</summary>
    protected sealed class ServerClock(DateTime localStart) : TimeProvider
    {
        private DateTimeOffset now = new(localStart);

        public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

        public DateTime Local => now.LocalDateTime;

        public void Advance(TimeSpan by) => now += by;

        public void SetLocal(DateTime local) => now = new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Local));
    }
}
