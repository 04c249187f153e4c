using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Buffs;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// One state icon of the battle screen: shown while the hero holds the buff of its skill (for "Second Life" only
/// while the revival it grants is still unused), with the seconds left and the stack count where its row of the
/// state table asks for them.
/// </summary>
public sealed class BuffSkillItem : Behaviour
{
    public const int SecondLife = 2032;
    public const string Path = Tinloom.UIItemBase.ResPath + nameof(BuffSkillItem);

    public NewSkill_Item? skill;
    public int skillId;
    public bool permanent, showTime, showCount;
    public Image? picIcon;
    public Text? lblCount, lblTime;
    public string effectName = "";
    public GameObject? effect;
    /// <summary>The hero's last launched cast of this skill.</summary>
    public SkillEntity? skillEntity;

    public void Init(int s, bool p, bool time, bool count)
    {
        skillId = s;
        permanent = p;
        showTime = time;
        showCount = count;
        picIcon = GetComponent<Image>();
        lblCount = gameObject.Need<Text>("lblCount");
        lblTime = gameObject.Need<Text>("lblTime");
        skill = SkillRows.Get(s * 10 + 1);
        if (skill is { bufficon.Length: > 0 } row) picIcon?.SetSprite(LevelUpItem.SkillAtlas, row.bufficon);
        gameObject.SetActive(false);
    }

    public void InitEffect(string e) => effectName = e;

    /// <summary>The hero's last launch of this icon's skill: remembered; a permanent icon shows from then on; the icon goes last (newest).</summary>
    public void OnPlayerLaunchSkill(SkillEntity s)
    {
        if (!ReferenceEquals(s.launcher, BattleManager.player) || s.SkillData.skill != skillId) return;
        skillEntity = s;
        if (permanent)
        {
            gameObject.SetActive(true);
            AttachEffect(true);
        }
        transform.SetAsLastSibling();
    }

    /// <summary>The hero's active buff of that id, or none.</summary>
    public static BaseBuff? GetBuff(int id) => BattleManager.player?.buffContainer?.GetBuff(id);

    /// <summary>One step of the one-second timer.</summary>
    public void OnUpdate()
    {
        var buff = GetBuff(skillId);
        var shown = buff is not null && (skillId != SecondLife || BattleManager.player!.attributes.revivalHp.Value > 0f);
        if (shown && !gameObject.activeSelf) transform.SetAsLastSibling();
        gameObject.SetActive(shown);
        AttachEffect(shown);
        if (!shown || buff is null) return;
        lblTime!.text = showTime && !permanent
            ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", (int)MathF.Max(0f, buff.lifeTime.interval.Value - buff.lifeTime.elapsed),
                Tools.GetLocalString(LocalizationId.ui_time_des1))
            : "";
        lblCount!.text = showCount ? "x" + buff.overlap.ToString(CultureInfo.InvariantCulture) : "";
    }

    public void AttachEffect(bool attach)
    {
        if (effectName.Length == 0 || !BattleManager.HasInstance || !BattleManager.Instance.running) return;
        if (attach && effect is null && BattleManager.player is { } hero) effect = BattleSystems.Current.Effects.AttachEffect(effectName, hero);
        else if (!attach && effect is { } held)
        {
            BattleSystems.Current.Effects.Recycle(held);
            effect = null;
        }
    }
}
