using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The hero's sounds, base skills, speed and the shard cost of its levels.</summary>
public sealed partial class HeroItemData
{
    /// <summary>Heroes are upgraded only below this level.</summary>
    public const int MaxLevel = 20;

    private string[]? hurtSounds, deadSounds;
    private bool soundsSplit;

    /// <summary>The hurt sounds split on ";"; none when the column is empty.</summary>
    public string[]? hurtSound => Sounds().hurt;

    public string[]? deadSound => Sounds().dead;

    public float CurSpeed => Data.MoveSpeed;

    /// <summary>The skill ids the battle starts the hero with.</summary>
    public string[] GetbaseSkill() => Data.BaseSkills;

    /// <summary>One of the hurt sounds, each equally likely, drawn anew at every read; empty when there are none.</summary>
    public string HurtSound => Draw(hurtSound);

    public string DeadSound => Draw(deadSound);

    /// <summary>The hero's shard item.</summary>
    public int FragsItemId => GameConfig.Hero_Frags_Id[Data.id - 1];

    /// <summary>
    /// Shards needed to raise the hero from <paramref name="level"/> to the next: the growth formula over the
    /// <c>GhostChange</c> curve, truncated toward zero. The upgrade screen charges the upgrade row's <c>Upgrade</c>
    /// column; the design writes both from one curve and the validator checks they agree for every level.
    /// </summary>
    public static int NeedFrags(Hero_Item row, int level) => (int)Tools.CalculateHeroProperty(row.GhostChange, level);

    public int NeedFrags(int level) => NeedFrags(Data, level);

    /// <summary>Whether the player can upgrade this hero now: unlocked, below the top level, and enough shards held.</summary>
    public bool CanUpgrade
    {
        get
        {
            var count = InventoryDoc.Doc.GetItemCount(FragsItemId);
            if (IsLocked) return false;
            var level = PlayerDoc.Doc.GetHeroLevel(Data.id);
            return level < MaxLevel && count >= NeedFrags(level);
        }
    }

    private (string[]? hurt, string[]? dead) Sounds()
    {
        if (!soundsSplit)
        {
            hurtSounds = Split(Data.hurtSound);
            deadSounds = Split(Data.deadSound);
            soundsSplit = true;
        }
        return (hurtSounds, deadSounds);
    }

    private static string[]? Split(string text) => string.IsNullOrEmpty(text) ? null : text.Split(';');

    private static string Draw(string[]? names) => names is null ? "" : names[GameRandom.Shared.Range(0, names.Length)];
}
