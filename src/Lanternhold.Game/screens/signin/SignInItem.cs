/*
 * Draws one day of the sign-in calendar and reports the tap that claims it. OnRefresh stores the
 * row in data, fills the labels and icon, then leaves the cover, tick and claim button to
 * RefreshState, which compares the row's day with the number of days claimed. The card changes no
 * sign-in progress itself: a click goes out through OnItemClick, and the screen does the claim and
 * refreshes the cards. SignInItem7 builds on the same helpers but leaves out the icon.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.SignIn;

/// <summary>
/// One day card of the sign-in calendar: the day, the reward's icon, amount and name, the claimed cover and tick,
/// and on the day to claim a pulsing claim button.
/// </summary>
public class SignInItem : ListeningItem
{
    public const string GemsIcon = "icon_shop_gems4";

    public Text? lblDay, lblDes, lblName;
    public Image? picIcon, picMask, picDui;
    public Button? btnSelect;
    public SignInItemData? data;
    public Action<SignInItemData>? OnItemClick;
    /// <summary>
    /// The running pulse of the claim button, or null while there is none. It loops without end, so
    /// whoever drops it has to kill it first, as StopHighlight does.
    /// </summary>
    public Sequence? sequence;

    private readonly Action onBtnItemClick;

    public SignInItem() => onBtnItemClick = OnBtnItemClick;

    public override void Init()
    {
        base.Init();
        FindParts();
        picIcon = Child<Image>("picIcon");
    }

    /// <summary>The card's parts other than the icon.</summary>
    protected void FindParts()
    {
        lblDay = Child<Text>("lblDay");
        lblDes = Child<Text>("lblDes");
        lblName = Child<Text>("lblName");
        btnSelect = Child<Button>("btnSelect");
        picMask = Child<Image>("picMask");
        picDui = Child<Image>("picDui");
    }

    protected override void Listen(bool on)
    {
        if (btnSelect is not null) ScreenParts.Hook(btnSelect.onClick, onBtnItemClick, on);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Only RefreshState starts the pulse again, so a card that is re-enabled needs a refresh
        // to get it back.
        StopHighlight();
    }

    public virtual void OnRefresh(SignInItemData row)
    {
        // Has to come first, since GetItemIcon and GetItemName read the reward from data and not
        // from the argument.
        data = row;
        SetDay(row);
        var reward = row.CurReward;
        if (picIcon is not null)
        {
            ItemSprites.Set(picIcon, GetItemIcon());
            picIcon.SetNativeSize();
        }
        if (lblDes is not null) lblDes.text = "x" + Tools.GetRewardItemItemAmount(reward);
        if (lblName is not null) lblName.text = GetItemName();
        RefreshState(row);
    }

    protected void SetDay(SignInItemData row)
    {
        if (lblDay is not null) lblDay.text = Tools.GetLocalString(LocalizationId.signinview_lbl_day, row.Data.id);
    }

    /// <summary>The cover of a claimed day, and the claim button only on the next day to claim once a new day began.</summary>
    protected void RefreshState(SignInItemData row)
    {
        var dayNum = MissionDoc.Doc.SignInDayNum;
        // With dayNum 3, cards 1 to 3 count as claimed, card 4 is offered if a new day has begun,
        // and cards 5 to 7 show neither cover nor button.
        var claimed = dayNum >= row.Data.id;
        picMask?.gameObject.SetActive(claimed);
        picDui?.gameObject.SetActive(claimed);
        if (btnSelect is null) return;
        var offered = TaskUtils.IsSignInNewDay() && row.Data.id == dayNum + 1;
        btnSelect.interactable = offered;
        btnSelect.gameObject.SetActive(offered);
        // Refreshes repeat while the screen is open; killing the old pulse first keeps two endless
        // sequences from fading the same image.
        StopHighlight();
        if (offered) PlayHighlight();
    }

    private void PlayHighlight()
    {
        var image = btnSelect!.GetComponent<Image>();
        if (image is null) return;
        sequence = Tween.Sequence()
            .OnStart(() => image.color = new Color(1f, 1f, 1f, 0f))
            .Append(image.TweenFade(1f, 0.5f))
            .SetLoops(-1, LoopType.Yoyo)
            .SetUpdate(true).SetLink(gameObject);
    }

    private void StopHighlight()
    {
        sequence?.Kill();
        sequence = null;
    }

    public SpriteHandle? GetItemIcon()
    {
        var reward = data!.CurReward;
        // The gem pile is the shop's picture; until the atlas holds it the plain gem icon stands in.
        return reward.type == RewardItemType.Gems && Shell.ResourceManager.LoadSprite(Item.ItemsAtlas, GemsIcon) is { } pile
            ? pile
            : Tools.GetRewardIcon(reward);
    }

    public string GetItemName()
    {
        var reward = data!.CurReward;
        // An item reward takes the name of the item its param points to. Other reward types, and
        // an id the item table does not know, fall through to the reward's general name, or to an
        // empty text.
        if (reward.type == RewardItemType.Item
            && Data.DataManager.GetItemData().GetItemById(Tools.GetRewardItemItemID(reward.param)) is { } item)
            return Tools.GetItemName(item);
        return Tools.GetRewardName(reward) ?? "";
    }

    public void OnBtnItemClick()
    {
        // The callback runs first: the screen's handler refreshes this card before returning, so
        // the tick's visibility is already settled when it shrinks from double to normal size
        // below.
        if (data is not null) OnItemClick?.Invoke(data);
        var tick = picDui?.transform;
        if (tick is null) return;
        Tween.Sequence()
            .OnStart(() => tick.localScale = new System.Numerics.Vector3(2f, 2f, 2f))
            .Append(tick.TweenScale(1f, 1f))
            .SetUpdate(true).SetLink(gameObject);
    }

    protected T? Child<T>(string path) where T : Component => gameObject.Find<T>(path);
}
