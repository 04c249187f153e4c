/*
 * Shows one quest at its current stage and reports presses of its claim button. The screen calls
 * OnRefresh with a quest, the row keeps it in data, and a press raises OnGet with that quest; the
 * row itself grants nothing. Parts are looked up with Find and checked before use, so a layout may
 * leave some out.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// A quest row: name, text, the bar of the current stage, that stage's first reward, and the claim button, which
/// gives way to the check mark once every stage is received. The claim is the screen's (<see cref="OnGet"/>).
/// </summary>
public class QuestItem : ListeningItem
{
    public Text? lblName, lblDes, lblBarTip, lblRewardAmount;
    public Image? barTop, picRewardIcon;
    public Button? btnGet;
    public GameObject? picGou, rewardGroup;
    public RectTransform? animationParent;

    /// <summary>Raised with the quest when its claim button is pressed.</summary>
    public event Action<QuestItemData>? OnGet;

    private readonly Action onGet;
    private Sequence? entrance;

    /// <summary>
    /// The handler reads data at the time of the press, so a reused row reports the quest it shows
    /// now; before the first refresh a press does nothing.
    /// </summary>
    public QuestItem() => onGet = () =>
    {
        if (data is not null) OnGet?.Invoke(data);
    };

    public QuestItemData? data { get; private set; }
    public GameObject? BtnGet => btnGet?.gameObject;

    public override void Init()
    {
        base.Init();
        lblName = gameObject.Find<Text>("Animation/lblName");
        lblDes = gameObject.Find<Text>("Animation/lblDes");
        barTop = gameObject.Find<Image>("Animation/Bar/Top");
        lblBarTip = gameObject.Find<Text>("Animation/Bar/lblTip");
        picRewardIcon = gameObject.Find<Image>("Animation/Reward/picIcon");
        rewardGroup = transform.Find("Animation/Reward")?.gameObject;
        lblRewardAmount = gameObject.Find<Text>("Animation/Reward/lblAmount");
        btnGet = gameObject.Find<Button>("Animation/btnGet");
        picGou = transform.Find("Animation/picGou")?.gameObject;
        animationParent = transform.Find("Animation") as RectTransform;
    }

    protected override void Listen(bool on)
    {
        if (btnGet is not null) ScreenParts.Hook(btnGet.onClick, onGet, on);
    }

    public virtual void OnRefresh(QuestItemData quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        data = quest;
        ScreenParts.SetText(lblName, Tools.GetLocalString(quest.Data.name));
        ScreenParts.SetText(lblDes, Tools.GetLocalString(quest.Data.description));
        if (barTop is not null) barTop.fillAmount = quest.Progress;
        var over = quest.IsReceiveOver;
        ScreenParts.SetText(lblBarTip, over ? "Max/Max" : $"{quest.NowCount}/{quest.CountAmount}");
        // A finished quest skips this block and keeps its old icon and amount, which go unseen
        // because the reward group is hidden below.
        if (!over && quest.CurRewards?.items.FirstOrDefault() is { } reward)
        {
            ItemSprites.Set(picRewardIcon, Tools.GetRewardIcon(reward));
            var item = reward.type == RewardItemType.Item;
            // For an item the amount is what follows the '&': "1001&5" has it at index 4, so the
            // text becomes "x5". Other kinds, and an item without '&', show the whole param.
            var amount = item && reward.param.IndexOf('&') is var amp and >= 0 ? reward.param[(amp + 1)..] : reward.param;
            ScreenParts.SetText(lblRewardAmount, "x" + amount);
            if (picRewardIcon?.gameObject.rectTransform is { } icon) icon.sizeDelta = item ? new Vector2(55f, 55f) : new Vector2(42f, 42f);
        }
        rewardGroup?.SetActive(!over);
        ScreenParts.SetText(ScreenParts.Label(btnGet, ScreenParts.ItemLabelName), Tools.GetLocalString(LocalizationId.questitem_btn_get));
        if (btnGet is not null)
        {
            // Two separate states: an incomplete stage leaves the button visible but not usable,
            // and only a finished quest hides it.
            ScreenParts.SetUsable(btnGet, btnGet.targetGraphic as Image, quest.IsComplete);
            btnGet.gameObject.SetActive(!over);
        }
        picGou?.SetActive(over);
    }

    /// <summary>Draws the row and slides it in, later the further down it is.</summary>
    public void OnRefresh(QuestItemData quest, int index)
    {
        // This call is virtual, so a derived row draws its additions here too.
        OnRefresh(quest);
        if (animationParent is not { } rect) return;
        // A row refilled during its slide would otherwise have two sequences moving the same rect.
        entrance?.Kill();
        // Rows differ in their starting point, not in timing: index 0 starts at x = -50 and index
        // 3 at -200, and both wait 0.25 seconds and slide for 0.5.
        entrance = Tween.Sequence()
            .OnStart(() => rect.anchoredPosition = new Vector2(-50f * index - 50f, 0f))
            .AppendInterval(0.25f)
            .Append(rect.TweenAnchorPos(Vector2.Zero, 0.5f));
    }
}
