/*
 * Shows one battle pass level with its free and paid rewards, and reports presses on either.
 * OnRefresh reads the saved level, claims and paid flag from BattlePassDoc and passes each reward
 * through ShowReward, so both sides follow the same rules. The row never changes the save: the
 * buttons raise OnFreeClick or OnPayClick, and BattlePassView decides whether the claim is
 * allowed, records it and calls OnRefresh again. Init must run before Listen or OnRefresh, since
 * both use the parts it finds.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>One level of the battle pass: its badge, the free reward and the paid reward, each pressed to claim.</summary>
public class BattlePassLevelItem : ListeningItem
{
    public const string ItemName = nameof(BattlePassLevelItem);
    /// <summary>
    /// Dividing by 255f turns each byte channel into a fraction, so 0xFD becomes 253 / 255, about
    /// 0.99. The f matters, because integer division would give 0.
    /// </summary>
    public static readonly Color ReachedLevelColor = new(0xFD / 255f, 0xEC / 255f, 0xB2 / 255f);
    public static readonly Color LockedLevelColor = new(0xD3 / 255f, 0xD3 / 255f, 0xD3 / 255f);

    public Image? picLvbg, picLvH, picAllHighlight;
    public Text? lblLv;
    public Button? btnFree, btnPay;
    public Image? picFreeH, picFreeIcon, picFreeMask, picFreeGou;
    public Image? picPayH, picPayIcon, picPayMask, picPayGou, picPayLock;
    public Text? lblFreeDes, lblPayDes;
    public BattlePassItemData? data;
    public event Action<BattlePassItemData>? OnFreeClick;
    public event Action<BattlePassItemData>? OnPayClick;

    public override void Init()
    {
        base.Init();
        picLvbg = gameObject.Need<Image>("picLvbg");
        lblLv = gameObject.Need<Text>("picLvbg/lblLv");
        picLvH = gameObject.Need<Image>("picLvbg/picLvH");
        btnFree = gameObject.Need<Button>("btnFree");
        picFreeH = gameObject.Need<Image>("btnFree/picH");
        picFreeIcon = gameObject.Need<Image>("btnFree/picIcon");
        lblFreeDes = gameObject.Need<Text>("btnFree/lblDes");
        picFreeMask = gameObject.Need<Image>("btnFree/picMask");
        picFreeGou = gameObject.Need<Image>("btnFree/picGou");
        btnPay = gameObject.Need<Button>("btnPay");
        picPayH = gameObject.Need<Image>("btnPay/picH");
        picPayIcon = gameObject.Need<Image>("btnPay/picIcon");
        lblPayDes = gameObject.Need<Text>("btnPay/lblDes");
        picPayMask = gameObject.Need<Image>("btnPay/picMask");
        picPayGou = gameObject.Need<Image>("btnPay/picGou");
        picPayLock = gameObject.Need<Image>("btnPay/picLock");
        picAllHighlight = gameObject.Need<Image>("picAllHighlight");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnFree!.onClick, OnBtnFreeClick, on);
        ScreenParts.Hook(btnPay!.onClick, OnBtnPayClick, on);
    }

    public virtual void OnRefresh(BattlePassItemData row)
    {
        data = row;
        var doc = BattlePassDoc.Doc;
        var level = row.Data.level;
        // With a saved level of 3, rows 1 to 3 are reached, only row 3 is current, and row 4 is
        // grey.
        var reached = level <= doc.Level;
        var current = level == doc.Level;
        var freeDone = doc.FreeGetItem(level);
        var payDone = doc.PayGetItem(level);

        ScreenParts.SetGray(picLvbg!, !reached);
        picLvH!.gameObject.SetActive(current);
        lblLv!.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        lblLv.color = reached ? ReachedLevelColor : LockedLevelColor;

        ShowReward(row.CurFreeReward, reached, freeDone, btnFree!, picFreeH!, picFreeIcon!, lblFreeDes!, picFreeMask!, picFreeGou!);
        ShowReward(row.CurPayReward, reached, payDone, btnPay!, picPayH!, picPayIcon!, lblPayDes!, picPayMask!, picPayGou!);
        // The lock depends on the paid flag alone, so it also covers levels already reached. The
        // glow of the paid reward does not look at that flag.
        picPayLock!.gameObject.SetActive(!doc.IsPay);
        // The frame around the whole row marks the current level only while neither reward is
        // taken; one claim is enough to remove it.
        picAllHighlight!.gameObject.SetActive(current && !freeDone && !payDone);
    }

    private static void ShowReward(RewardItem reward, bool reached, bool done, Button button, Image glow, Image icon, Text amount, Image mask, Image tick)
    {
        // The button stays usable on an unreached level, so a press still gets the view's tip
        // saying why it is locked. Once claimed it is disabled, and this is what stops a second
        // claim, as the view's handlers do not check for one.
        button.interactable = !done;
        glow.gameObject.SetActive(reached && !done);
        // Without a sprite the icon keeps its former picture, while the amount, mask and tick are
        // still updated.
        if (GetItemIcon(reward) is { } sprite)
        {
            icon.SetSprite(sprite.atlas, sprite.name);
            icon.SetNativeSize();
        }
        amount.text = "x" + AmountOf(reward).ToString(System.Globalization.CultureInfo.InvariantCulture);
        mask.gameObject.SetActive(done);
        tick.gameObject.SetActive(done);
    }

    /// <summary>The amount shown; a reward whose amount cannot be read (bad table text) shows 0 rather than failing the screen.</summary>
    private static int AmountOf(RewardItem reward)
    {
        // Only a FormatException is turned into 0; other exceptions still reach the caller.
        try { return Tools.GetRewardItemItemAmount(reward); }
        catch (FormatException e)
        {
            Log.Error("battle pass: " + e.Message);
            return 0;
        }
    }

    /// <summary>Gems show a pile that grows with the amount; other rewards their own icon.</summary>
    public static SpriteHandle? GetItemIcon(RewardItem reward)
    {
        if (reward.type != RewardItemType.Gems) return Tools.GetRewardIcon(reward);
        var amount = AmountOf(reward);
        // Each bound belongs to the smaller pile: 500 gives icon_shop_gems4, 501 gives
        // icon_shop_gems5 and 1501 gives icon_shop_gems3. The numbers in the names do not follow
        // the amount. An unreadable amount counts as 0 and gets the first pile.
        var name = amount switch
        {
            <= 500 => "icon_shop_gems4",
            <= 1000 => "icon_shop_gems5",
            <= 1500 => "icon_shop_gems2",
            _ => "icon_shop_gems3",
        };
        return new SpriteHandle(Item.ItemsAtlas, name);
    }

    public void OnBtnFreeClick()
    {
        if (data is null) return;
        // The view's handler runs first and refreshes this row if the claim succeeds; the frame is
        // hidden afterwards whatever the outcome.
        OnFreeClick?.Invoke(data);
        picAllHighlight!.gameObject.SetActive(false);
    }

    public void OnBtnPayClick()
    {
        if (data is null) return;
        OnPayClick?.Invoke(data);
        picAllHighlight!.gameObject.SetActive(false);
    }
}
