using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>A hero's portrait toggle in the hero list: the portrait, a lock mark, the in-battle frame and a red dot.</summary>
public sealed class HeroSelectItem : UIItemBase
{
    public const float FlipSeconds = 0.5f;

    public Toggle? toggle;
    public Image? picIcon, picKuang, picLocked, picLoadHeroKuang;
    public DotIconItem? dotIcon;
    public HeroItemData? data;
    private readonly Action<bool> toggled;
    private Tween? flip;

    public HeroSelectItem() => toggled = OnToggleValueChanged;

    /// <summary>Raised with the cell's hero when its toggle turns on.</summary>
    public event Action<HeroItemData>? OnItemClick;

    public override void Init()
    {
        base.Init();
        toggle = GetComponent<Toggle>();
        picIcon = HeroScreenParts.Need<Image>(gameObject, "picIcon");
        picKuang = HeroScreenParts.Need<Image>(gameObject, "kuang");
        picLocked = HeroScreenParts.Need<Image>(gameObject, "picLocked");
        picLoadHeroKuang = HeroScreenParts.Need<Image>(gameObject, "picLoadHeroKuang");
        dotIcon = HeroScreenParts.Need<DotIconItem>(gameObject, "DotIconItem");
    }

    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        toggle?.onValueChanged.AddListener(toggled);
    }

    public override void OnCancelEvent()
    {
        base.OnCancelEvent();
        toggle?.onValueChanged.RemoveListener(toggled);
    }

    public void OnRefresh(HeroItemData hero)
    {
        data = hero;
        HeroScreenParts.SetSprite(picIcon, Tools.GetHeroIcon(hero, 1));
        var locked = hero.IsLocked;
        picLocked!.gameObject.SetActive(locked);
        if (locked)
        {
            UIImageGray.SetGray(picIcon!);
            UIImageGray.SetGray(picKuang!);
        }
        else
        {
            UIImageGray.SetDefault(picIcon!);
            UIImageGray.SetDefault(picKuang!);
        }
        dotIcon!.gameObject.SetActive(!locked && hero.CanUpgrade);
        flip?.Kill();
        flip = transform.TweenScale(Vector3.One, FlipSeconds).OnStart(() => transform.localScale = new Vector3(-1f, 1f, 1f)).SetLink(gameObject);
    }

    public void ActiveLoadHeroKuang(bool active) => picLoadHeroKuang!.gameObject.SetActive(active);

    public void OnToggleValueChanged(bool isOn)
    {
        if (isOn && data is not null) OnItemClick?.Invoke(data);
    }
}
