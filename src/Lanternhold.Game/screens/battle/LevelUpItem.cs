/*
 * Fills one card from a skill row and hands that row back when the card is clicked. OnRefresh
 * stores the row in data, sets the texts, sprites and marks from it, then starts the entrance
 * through FadeIn; OnBtnOKClick later passes the same data to OnConfirm. LevelUpView creates its
 * cards once and reuses them for later offers, so a refresh has to switch each mark off as well as
 * on. FadeIn also serves LevelUpLastItem.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>A skill card of the level-up screen: icon, name, level (new, next or max), description, element and lock.</summary>
public sealed class LevelUpItem : ListeningItem
{
    public const string SkillAtlas = "Atlas/Skills";
    public const string ItemAtlas = "Atlas/Items";

    public Image? picIcon;
    public Text? lblName;
    public Text? lblInfoDes;
    public Text? lblLevel;
    public Button? btnOK;
    public Text? lblNew;
    public GameObject? picUp;
    public GameObject? picMax;
    public Image? picProp;
    public GameObject? picLock;
    public CanvasGroup? animationCG;
    public NewSkillItemData? data;
    /// <summary>
    /// Raised with the row last given to OnRefresh; LevelUpView's handler learns that skill and
    /// closes the screen.
    /// </summary>
    public Action<NewSkillItemData>? OnConfirm;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("Animation/picIcon");
        lblName = gameObject.Need<Text>("Animation/lblName");
        lblInfoDes = gameObject.Need<Text>("Animation/lblInfoDes");
        lblLevel = gameObject.Need<Text>("Animation/lblName/lblLevel");
        btnOK = gameObject.Need<Button>("Animation/btnOK");
        lblNew = gameObject.Need<Text>("Animation/lblName/lblLevel/lblNew");
        picUp = gameObject.NeedObject("Animation/lblName/lblLevel/picUp");
        picMax = gameObject.NeedObject("Animation/picMax");
        picProp = gameObject.Need<Image>("Animation/picProp");
        picLock = gameObject.NeedObject("Animation/picLock");
        animationCG = gameObject.Need<CanvasGroup>("Animation");
    }

    protected override void Listen(bool on)
    {
        if (btnOK is not null) ScreenParts.Hook(btnOK.onClick, OnBtnOKClick, on);
    }

    /// <summary>
    /// The index only sets how late the entrance starts: 0, 0.18 and 0.36 seconds for places 0 to
    /// 2. EnsureInit comes first because the lines below use the fields that Init looks up.
    /// </summary>
    public void OnRefresh(NewSkillItemData item, int index, bool isLock)
    {
        EnsureInit();
        data = item;
        var row = item.Data;
        picLock!.SetActive(isLock);
        picIcon!.SetSprite(SkillAtlas, row.icon);
        lblName!.text = Tools.GetLocalString(row.name);
        lblInfoDes!.text = Tools.GetLocalString(row.des);
        picProp!.SetSprite(ItemAtlas, Tools.GetLevelUpPropImage(row.type));
        // The row is the level on offer, so the max mark appears on the card that would bring the
        // skill to its top. If the top is 5, a level 5 row reads as max and still shows picUp,
        // while a level 1 row shows lblNew instead.
        var atMax = row.level == SkillRows.MaxLevel(row.skill);
        lblLevel!.text = atMax ? Tools.GetLocalString(LocalizationId.levelupitem_max_level) : Tools.GetLocalString(LocalizationId.levelupitem_level, row.level);
        lblNew!.text = Tools.GetLocalString(LocalizationId.levelupitem_new);
        lblNew.gameObject.SetActive(row.level == 1);
        picUp!.SetActive(row.level != 1);
        picMax!.SetActive(atMax);
        // The marks' words are the player's language too.
        ScreenParts.SetText(picMax.Find<Text>("Text"), Tools.GetLocalString(LocalizationId.levelupitem_max_level));
        ScreenParts.SetText(picUp.Find<Text>("Arrow"), Tools.GetLocalString(LocalizationId.levelupitem_up));
        ScreenParts.SetText(picLock.Find<Text>("Text"), Tools.GetLocalString(LocalizationId.levelupitem_locked));
        FadeIn(gameObject, animationCG!, index * 0.18f);
    }

    /// <summary>
    /// Does nothing until OnRefresh has given the card a row.
    /// </summary>
    public void OnBtnOKClick()
    {
        if (data is not null) OnConfirm?.Invoke(data);
    }

    /// <summary>The cards' entrance on real time: after the delay they open from a flat scale and fade in.</summary>
    internal static void FadeIn(GameObject card, CanvasGroup group, float delay)
    {
        group.alpha = 0f;
        // Drops an entrance still running from an earlier refresh, which would otherwise animate
        // the same group; SetTarget below is what lets this call find it.
        Tween.KillTarget(group);
        Tween.Sequence()
            .AppendInterval(delay)
            .AppendCallback(() => card.transform.localScale = new Vector3(1f, 0.3f, 1f))
            .Append(group.TweenFade(1f, 0.3f))
            .Join(card.transform.TweenScale(1f, 0.3f))
            .SetTarget(group)
            .SetUpdate(true)
            .SetLink(card);
    }
}
