using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One hero of "ho.bytes": its sounds, base skills and the shard cost of its levels.</summary>
public sealed class HeroItemData : ItemDataBase
{
    /// <summary>Heroes are upgraded only below this level.</summary>
    public const int MaxLevel = 20;

    public Hero_Item Data { get; }

    public readonly string[]? hurtSound;
    public readonly string[]? deadSound;

    public HeroItemData(Hero_Item data)
    {
        Data = data;
        hurtSound = Split(data.hurtSound);
        deadSound = Split(data.deadSound);
        if (data.GhostChange.Length < 4)
            throw new RowDataException(nameof(data.GhostChange), "the shard curve needs four values");
    }

    public float CurSpeed => Data.MoveSpeed;

    /// <summary>The skill ids the battle starts the hero with.</summary>
    public string[] GetbaseSkill() => Data.BaseSkills;

    /// <summary>One of the hurt sounds, each equally likely, drawn anew at every read; empty when there are none.</summary>
    public string HurtSound => Draw(hurtSound);

    public string DeadSound => Draw(deadSound);

    /// <summary>
    /// Shards needed to raise the hero from <paramref name="level"/> to the next: the growth formula over the
    /// <c>GhostChange</c> curve, truncated toward zero. The upgrade screen charges the upgrade row's <c>Upgrade</c>
    /// column; the design writes both from one curve and the validator checks they agree for every level.
    /// </summary>
    public static int NeedFrags(Hero_Item row, int level) => (int)Tools.CalculateHeroProperty(row.GhostChange, level);

    public int NeedFrags(int level) => NeedFrags(Data, level);

    private static string[]? Split(string text) => string.IsNullOrEmpty(text) ? null : text.Split(';');

    private static string Draw(string[]? names) => names is null ? "" : names[GameRandom.Shared.Range(0, names.Length)];

    public override string ToString() => Data.ToString();
}
