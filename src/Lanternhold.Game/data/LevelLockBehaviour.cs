using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// A lock rule of a level or a map, made from one entry of its <c>locked</c> column. Every answer reads the live
/// player documents, so a rule never caches one.
/// </summary>
public class LevelLockBehaviour
{
    /// <summary>The owning wrapper: a <see cref="LevelItemData"/> or a <see cref="MapItemData"/>.</summary>
    public readonly ItemDataBase data;
    /// <summary>The entry's parameter; none when the entry gave an empty one.</summary>
    public readonly string? param;

    public LevelLockBehaviour(ItemDataBase data, string? param)
    {
        this.data = data;
        this.param = param;
    }

    public virtual bool Lock() => true;

    public virtual string? Description() => null;
}
