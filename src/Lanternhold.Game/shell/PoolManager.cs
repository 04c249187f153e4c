using Tinloom;

namespace Lanternhold.Game.Shell;

/// <summary>
/// The game's five pools, each the toolkit pool of the <see cref="PoolName"/> value's name, so a component that
/// returns itself to the pool named "Trap" reaches the same pool as <see cref="TrapPool"/>.
/// </summary>
public sealed class PoolManager
{
    public static readonly PoolManager Instance = new();

    private static readonly string[] names = Enum.GetNames<PoolName>();

    private PoolManager() { }

    public ObjectPool EffectPool => Get(PoolName.Effect);
    public ObjectPool EnemyPool => Get(PoolName.Enemy);
    public ObjectPool ItemWorldPool => Get(PoolName.ItemWorld);
    public ObjectPool TrapPool => Get(PoolName.Trap);
    public ObjectPool SpecialPool => Get(PoolName.Special);

    /// <summary>The name of the pool of <paramref name="pool"/> ("Effect", "Enemy", "ItemWorld", "Trap", "Special").</summary>
    public static string NameOf(PoolName pool) => names[(int)pool];

    private static ObjectPool Get(PoolName pool) => Tinloom.PoolManager.Instance.GetPool(names[(int)pool]);
}
