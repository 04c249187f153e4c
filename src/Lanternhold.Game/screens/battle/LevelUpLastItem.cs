/*
 * Offers healing in place of a skill: shows a fixed localized text and reports a click through
 * OnConfirm. LevelUpView creates the cards, calls SetOtherDes once on each and then switches them
 * on and off as places need filling. The amount healed does not come from data;
 * LevelUpView.OnLastItemClickEvent works it out from the hero's max hp.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>The level-up screen's heal card, which fills the places the skill offer leaves empty.</summary>
public sealed class LevelUpLastItem : ListeningItem
{
    public Image? picIcon;
    public Text? lblOtherDes;
    public Button? btnOK;
    public CanvasGroup? animationCG;
    public LastItemValue data;
    public Action<LastItemValue>? OnConfirm;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("Animation/picIcon");
        lblOtherDes = gameObject.Need<Text>("Animation/lblOtherDes");
        btnOK = gameObject.Need<Button>("Animation/btnOK");
        animationCG = gameObject.Need<CanvasGroup>("Animation");
    }

    protected override void Listen(bool on)
    {
        if (btnOK is not null) ScreenParts.Hook(btnOK.onClick, OnBtnOKClick, on);
    }

    /// <summary>
    /// EnsureInit lets this be called right after the card is created, as LevelUpView.InitItems
    /// does.
    /// </summary>
    public void SetOtherDes()
    {
        EnsureInit();
        lblOtherDes!.text = Tools.GetLocalString(LocalizationId.levelupview_max_hp);
    }

    public void OnRefresh(LastItemValue value, int index)
    {
        data = value;
        picIcon!.gameObject.SetActive(false);
        SetOtherDes();
        LevelUpItem.FadeIn(gameObject, animationCG!, index * 0.3f);
    }

    public void OnBtnOKClick() => OnConfirm?.Invoke(data);
}
