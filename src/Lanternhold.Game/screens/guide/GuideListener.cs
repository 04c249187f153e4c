using Lanternhold.Engine;

namespace Lanternhold.Game.Screens.Guide;

/// <summary>
/// Shows its <see cref="target"/> (a tip) exactly while the running guide's current step carries the tag that is
/// this listener's own object's name. It follows the guide while enabled: refreshed when a guide starts or moves on.
/// </summary>
public sealed class GuideListener : Behaviour
{
    public GameObject? target;

    protected override void OnEnable()
    {
        if (GuideSystem.HasInstance) GuideSystem.Instance.Register(Refresh, true);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (GuideSystem.HasInstance) GuideSystem.Instance.Register(Refresh, false);
    }

    public void Refresh()
    {
        if (target is null) return;
        target.SetActive(GuideSystem.HasInstance && GuideSystem.Instance.CheckTag(gameObject.name));
    }
}
