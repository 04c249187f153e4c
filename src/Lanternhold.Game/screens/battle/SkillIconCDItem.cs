using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// A cooldown icon a screen layout places: while shown its bar empties over <see cref="CDInterval"/> seconds of
/// game time; then it hides for <see cref="DurationTime"/> seconds and comes back as the newest of its siblings.
/// </summary>
public sealed class SkillIconCDItem : UIItemBase
{
    public Image? picIcon;
    public Image? picBar;
    public float CDInterval;
    public float DurationTime;
    public float delayTime;
    private Tween? pending;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("picIcon");
        picBar = gameObject.Need<Image>("picBar");
    }

    protected override void Update()
    {
        delayTime += Time.deltaTime;
        if (delayTime >= CDInterval)
        {
            delayTime = 0f;
            gameObject.SetActive(false);
            pending?.Kill();
            // Not linked to the icon: the icon is hidden while it waits, and the wait must still end.
            pending = Tween.Sequence().AppendInterval(DurationTime).AppendCallback(ActiveItem);
            return;
        }
        if (picBar is not null) picBar.fillAmount = 1f - delayTime / CDInterval;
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
