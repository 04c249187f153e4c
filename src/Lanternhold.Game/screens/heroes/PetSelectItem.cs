using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>A pet's portrait toggle in the pet list: the portrait, its level, a lock mark, the in-use frame and a red dot.</summary>
public sealed class PetSelectItem : ModelSelectItem<Item>
{
    public Text? lblLevel;

    protected override LocalizationId InUseText => LocalizationId.petview_lbl_inuse;

    protected override void InitParts() => lblLevel = gameObject.Need<Text>("lblLevel");

    public override void OnRefresh(Item pet)
    {
        data = pet;
        HeroScreenParts.SetSprite(picIcon, pet.Icon);
        lblLevel!.text = Tools.GetLocalString(LocalizationId.petview_lbl_lv, PlayerDoc.Doc.GetPetLevel(pet.Id));
        ShowLocked(pet.IsLocked, pet.CanUpgrade);
    }
}
