using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>A pet's portrait toggle in the pet list: the portrait, its level, a lock mark, the in-use frame and a red dot.</summary>
public sealed class PetSelectItem : UIItemBase
{
    public Toggle? toggle;
    public Image? picIcon, picKuang, picLocked, picLoadHeroKuang;
    public Text? lblLevel;
    public DotIconItem? dotIcon;
    public Item? data;
    private readonly Action<bool> toggled;

    public PetSelectItem() => toggled = OnToggleValueChanged;

    /// <summary>Raised with the cell's pet when its toggle turns on.</summary>
    public event Action<Item>? OnItemClick;

    public override void Init()
    {
        base.Init();
        toggle = GetComponent<Toggle>();
        picIcon = HeroScreenParts.Need<Image>(gameObject, "picIcon");
        picKuang = HeroScreenParts.Need<Image>(gameObject, "kuang");
        picLocked = HeroScreenParts.Need<Image>(gameObject, "picLocked");
        picLoadHeroKuang = HeroScreenParts.Need<Image>(gameObject, "picLoadHeroKuang");
        lblLevel = HeroScreenParts.Need<Text>(gameObject, "lblLevel");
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

    public void OnRefresh(Item pet)
    {
        data = pet;
        HeroScreenParts.SetSprite(picIcon, pet.Icon);
        lblLevel!.text = Tools.GetLocalString(LocalizationId.petview_lbl_lv, PlayerDoc.Doc.GetPetLevel(pet.Id));
        var locked = pet.IsLocked;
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
        dotIcon!.gameObject.SetActive(!locked && pet.CanUpgrade);
    }

    public void ActiveLoadHeroKuang(bool active) => picLoadHeroKuang!.gameObject.SetActive(active);

    public void OnToggleValueChanged(bool isOn)
    {
        if (isOn && data is not null) OnItemClick?.Invoke(data);
    }
}
