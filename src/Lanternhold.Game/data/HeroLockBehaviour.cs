namespace Lanternhold.Game.Data;

/// <summary>A lock rule of a hero, made from its <c>locked</c> or <c>unlockMoney</c> column.</summary>
public class HeroLockBehaviour
{
    public readonly HeroItemData data;
    public readonly string? param;

    public HeroLockBehaviour(HeroItemData data, string? param)
    {
        this.data = data;
        this.param = param;
    }

    public virtual bool Lock() => true;

    public virtual string? Description() => null;
}
