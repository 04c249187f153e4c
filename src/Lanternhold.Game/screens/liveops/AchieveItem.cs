/*
 * Shows one achievement and its current stage, and passes a press on the claim button to the
 * owning list. Init finds the child parts, OnRefresh fills them from an AchieveItemData, and
 * Listen hooks the button. The row gives out nothing itself: OnBtnGetClick raises OnGet with the
 * stored data, and AchieveView answers by showing the rewards, raising ReceiveIndex and refreshing
 * the row, which then shows the next stage.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>One achievement row: icon, name with stage number, progress, the stage's reward and the claim button.</summary>
public sealed class AchieveItem : ListeningItem
{
    public const string ItemName = nameof(AchieveItem);
    public const string AchieveAtlas = "Atlas/Achieve";

    public Image? picIcon, barTop, picRewardIcon, picGou, vfxRewardPic;
    public Text? lblName, lblIndex, lblDes, lblBarTip, lblRewardAmount;
    public GameObject? vfxRewardIcon;
    public Button? btnGet;
    public RectTransform? animationParent;
    /// <summary>
    /// Null until the first OnRefresh. AchieveView also reads it to find the row of a claimed
    /// achievement, so it must match what the row shows.
    /// </summary>
    public AchieveItemData? data;
    public event Action<AchieveItemData>? OnGet;

    public Button? BtnGet => btnGet;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("Animation/picIcon");
        lblName = gameObject.Need<Text>("Animation/lblName");
        lblIndex = gameObject.Need<Text>("Animation/lblIndex");
        lblDes = gameObject.Need<Text>("Animation/lblDes");
        barTop = gameObject.Need<Image>("Animation/Bar/Top");
        lblBarTip = gameObject.Need<Text>("Animation/Bar/lblTip");
        picRewardIcon = gameObject.Need<Image>("Animation/Reward/picIcon");
        vfxRewardIcon = gameObject.NeedObject("Animation/Reward/vfxIcon");
        vfxRewardPic = gameObject.Need<Image>("Animation/Reward/vfxIcon/picIcon");
        lblRewardAmount = gameObject.Need<Text>("Animation/Reward/lblAmount");
        btnGet = gameObject.Need<Button>("Animation/btnGet");
        picGou = gameObject.Need<Image>("Animation/picGou");
        animationParent = gameObject.Need<RectTransform>("Animation");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnGet!.onClick, OnBtnGetClick, on);

    /// <summary>Achievements with these ids are one-off goals, shown as done or not done.</summary>
    public static bool IsOneOff(int id) => id is 1 or 2;

    public void OnRefresh(AchieveItemData achievement)
    {
        data = achievement;
        picIcon!.SetSprite(AchieveAtlas, achievement.IconName);
        // The stage number is joined to the name below, so its separate label stays hidden.
        lblIndex!.gameObject.SetActive(false);
        var name = Tools.GetLocalString(achievement.Name);
        var over = achievement.IsReceiveOver;
        // What the stage asks, with its count: the name alone does not tell a new player what to do.
        lblDes!.text = Tools.GetLocalString(achievement.Description);
        // A one-off goal has no stage numeral and no partial progress: the bar is empty or full,
        // and the text is 0/1, 1/1 or, once claimed, Max/Max.
        if (IsOneOff(achievement.Data.id))
        {
            lblName!.text = name;
            barTop!.fillAmount = over || achievement.IsComplete ? 1f : 0f;
            lblBarTip!.text = over ? "Max/Max" : (achievement.IsComplete ? "1" : "0") + "/1";
        }
        else
        {
            // ReceiveIndex counts from zero, so index 0 is shown as the numeral for 1.
            lblName!.text = name + " " + Tools.GetRomanNumbers(achievement.ReceiveIndex + 1);
            barTop!.fillAmount = achievement.Progress;
            lblBarTip!.text = over ? "Max/Max" :
                achievement.NowCount.ToString(CultureInfo.InvariantCulture) + "/" + achievement.Count.ToString(CultureInfo.InvariantCulture);
        }

        // Once every stage is claimed the icon and amount keep what they showed last.
        if (!over && achievement.Rewards is { items.Count: > 0 } rewards)
        {
            // Only the first reward is pictured, though a claim hands out the stage's whole list.
            var reward = rewards.items[0];
            RewardLook.SetIcon(picRewardIcon, reward, 36f, 46f);
            RewardLook.SetIcon(vfxRewardPic, reward, 72f, 80f);
            lblRewardAmount!.text = RewardLook.AmountText(reward);
        }

        // The plain icon and the effect icon stand in for each other, so exactly one is active.
        // The button is active only while a stage can be claimed, which is what keeps an
        // unfinished stage from being claimed.
        var complete = achievement.IsComplete;
        picRewardIcon!.gameObject.SetActive(!complete);
        vfxRewardIcon!.SetActive(complete);
        btnGet!.gameObject.SetActive(complete);
    }

    public void OnBtnGetClick()
    {
        // The subscriber may refresh this row before Invoke returns, so data can already describe
        // the next stage afterwards.
        if (data is not null) OnGet?.Invoke(data);
    }
}
