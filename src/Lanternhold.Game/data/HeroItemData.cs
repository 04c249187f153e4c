using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "ho.bytes", with the hero's lock rules and its price; its sounds and upgrade rules are in the other part of the class.</summary>
public sealed partial class HeroItemData : ItemDataBase
{
    public Hero_Item Data { get; }

    /// <summary>The hero lock rules by type number, kept by each wrapper for itself.</summary>
    public readonly Type[] lockTypes = [typeof(UnLockHeroBehaviour), typeof(ProficiencyHeroLocked)];

    public readonly List<HeroLockBehaviour> lockList = new();

    /// <summary>The price rule of a hero that must be bought; none otherwise. Not part of <see cref="lockList"/>.</summary>
    public readonly MoneyHeroLocked? moneyLocked;

    public HeroItemData(Hero_Item data)
    {
        Data = data;
        if (string.IsNullOrEmpty(data.locked)) lockList.Add(new UnLockHeroBehaviour(this, null));
        else
        {
            foreach (var entry in data.locked.Split(';'))
            {
                var f = RowText.Fields(entry, ',', 2, "locked", "type,parameter");
                var type = RowText.Int(f[0], "locked", "lock type");
                lockList.Add(CreateLockBehaviour(type, this, f[1].Length == 0 ? null : f[1])
                    ?? throw new RowDataException("locked", $"hero lock type {type} makes no usable rule"));
            }
        }
        if (!string.IsNullOrEmpty(data.unlockMoney)) moneyLocked = new MoneyHeroLocked(this, data.unlockMoney);
    }

    /// <summary>A new hero rule of the class at <paramref name="type"/>; none when that class makes no rule.</summary>
    public HeroLockBehaviour? CreateLockBehaviour(int type, HeroItemData data, string? param) =>
        type == 0 ? new UnLockHeroBehaviour(data, param) : null;

    /// <summary>A hero with a price is locked exactly while not bought; otherwise as levels are, without the debug switch.</summary>
    public bool IsLocked
    {
        get
        {
            if (moneyLocked is not null) return moneyLocked.Lock();
            if (lockList.Count > 0 && lockList[0].GetType() == typeof(UnLockHeroBehaviour)) return false;
            var locked = false;
            for (var i = 0; i < lockList.Count; i++) locked |= lockList[i].Lock();
            return locked;
        }
    }

    public HeroLockBehaviour? GetLockBehaviour(Type t) => LockTypeActivator.First(lockList, t);

    public override string ToString() => Data.ToString();
}
