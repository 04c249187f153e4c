using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "mp.bytes", with the lock rules of its <c>locked</c> column.</summary>
public sealed class MapItemData : ItemDataBase
{
    public Map_Item Data { get; }

    public readonly List<LevelLockBehaviour> lockList;

    public MapItemData(Map_Item data)
    {
        Data = data;
        lockList = LockTypeActivator.Build(data.locked, this);
    }

    public bool IsLocked => LockTypeActivator.IsLocked(lockList);

    public LevelLockBehaviour? GetLockBehaviour(Type t) => LockTypeActivator.First(lockList, t);

    public override string ToString() => Data.ToString();
}
