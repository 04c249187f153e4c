using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Tinloom;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>One level pip of a talent: lit for the levels learnt.</summary>
public abstract class LevelPip : UIItemBase
{
    public GameObject? picSelectedIcon;
    public TalentItemData? data;

    public override void Init()
    {
        base.Init();
        picSelectedIcon = gameObject.Find("picSelectedIcon");
    }

    /// <summary>Pip <paramref name="i"/> (0 first) of <paramref name="talent"/>: lit when that level is learnt.</summary>
    public void OnRefresh(TalentItemData talent, int i)
    {
        EnsureInit();
        data = talent;
        SetActive(i < talent.LevelCount);
    }

    public void SetActive(bool on) => picSelectedIcon?.SetActive(on);
}
