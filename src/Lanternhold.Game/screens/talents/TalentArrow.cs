using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>An arrow between two talent nodes: lit once the talent it leaves from is learnt.</summary>
public sealed class TalentArrow : UIItemBase
{
    public GameObject? picLock, picUnLock;
    /// <summary>The node the arrow leaves from; set by the diagram's layout.</summary>
    public TalentItem? parent;

    public override void Init()
    {
        base.Init();
        picLock = gameObject.Find("picLock");
        picUnLock = gameObject.Find("picUnLock");
    }

    public void SetArrow()
    {
        var learnt = parent?.data is { UnLocked: true };
        picUnLock?.SetActive(learnt);
        picLock?.SetActive(!learnt);
    }
}
