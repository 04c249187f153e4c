using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// A cooldown icon: while shown its bar empties over <see cref="CDInterval"/> seconds of game time; then it hides
/// for <see cref="DurationTime"/> seconds and comes back as the newest of its siblings. An icon a layout places runs
/// on its own clock. An icon that follows a skill of the hero (<see cref="Follow"/>) reads that skill's cooldown
/// instead: its interval, the time since the last launch, and each launch as the restart, so the bar never drifts
/// from the skill when the cooldown changes or a launch waits. A followed icon stays shown at a launch: the shade,
/// full again, marks the cast (a skill of a one-second cooldown would otherwise flicker out every second).
/// </summary>
public sealed class SkillIconCDItem : UIItemBase
{
    public const string Path = ResPath + nameof(SkillIconCDItem);

    public Image? picIcon;
    public Image? picBar;
    public float CDInterval;
    public float DurationTime;
    public float delayTime;
    private Tween? pending;
    /// <summary>The followed skill's id and cooldown, or none for an icon on its own clock.</summary>
    public int skill;
    public IntervalRunner? cooldown;
    // The cooldown's firings seen so far; one more means the skill was launched again.
    private int firings;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("picIcon");
        picBar = gameObject.Need<Image>("picBar");
    }

    /// <summary>Shows the skill's icon and follows its cooldown from now on.</summary>
    public void Follow(NewSkill_Item row, IntervalRunner skillCooldown)
    {
        EnsureInit();
        skill = row.skill;
        cooldown = skillCooldown;
        firings = skillCooldown.count;
        picIcon!.SetSprite(LevelUpItem.SkillAtlas, row.icon);
        // The shade is the same picture tinted dark, so it darkens the rounded tile and never the frame's corners.
        picBar!.SetSprite(LevelUpItem.SkillAtlas, row.icon);
        ReadCooldown(skillCooldown);
    }

    protected override void Update()
    {
        if (cooldown is { } followed)
        {
            firings = followed.count;
            ReadCooldown(followed);
            return;
        }
        delayTime += Time.deltaTime;
        if (delayTime >= CDInterval)
        {
            Restart();
            return;
        }
        Show();
    }

    private void ReadCooldown(IntervalRunner followed)
    {
        CDInterval = followed.interval.Value;
        // A skill that waits for its trigger or target stays ready (bar empty) until it is launched.
        delayTime = CDInterval > 0f ? MathF.Min(followed.elapsed, CDInterval) : 0f;
        Show();
    }

    private void Show()
    {
        if (picBar is not null) picBar.fillAmount = CDInterval > 0f ? 1f - delayTime / CDInterval : 0f;
    }

    private void Restart()
    {
        delayTime = 0f;
        gameObject.SetActive(false);
        pending?.Kill();
        // Not linked to the icon: the icon is hidden while it waits, and the wait must still end.
        pending = Tween.Sequence().AppendInterval(DurationTime).AppendCallback(ActiveItem);
    }

    public void ActiveItem()
    {
        pending = null;
        if (IsDestroyed) return;
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
    }

    protected override void OnDestroy()
    {
        pending?.Kill();
        pending = null;
        base.OnDestroy();
    }
}
