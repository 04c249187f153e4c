using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.More;

/// <summary>
/// The gift-code panel: the typed code is claimed at the account backend; once the claim is accepted the card's
/// contents are read from the account's claimed cards and granted through the reward popup, and the code is
/// recorded in the purchase document. Confirm is disabled while a claim is under way; a refused claim shows why for
/// two seconds. Entries of a card that name no item of the item table, or an amount below 1, are skipped.
/// </summary>
public sealed class CouponView : ListeningView
{
    public const float TipSeconds = 2f;

    public InputField? input;
    public Text? tip;
    public Text? lblTitle;
    public Button? btnConfirm, btnClose;

    /// <summary>True while a claim waits for the backend.</summary>
    public bool claiming { get; private set; }

    private Routine? tipRoutine;

    public override string GetViewName() => ViewName.CouponView;

    public override void InitView()
    {
        base.InitView();
        input = gameObject.Need<InputField>("Content/InputField");
        tip = gameObject.Need<Text>("Content/Tip/Text");
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        btnConfirm = gameObject.Need<Button>("Content/btnConfirm");
        btnClose = gameObject.Need<Button>("Content/btnClose");
        tip.transform.parent!.gameObject.SetActive(false);
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnConfirm!.onClick, OnBtnConfirmClick, on);
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        input!.text = "";
        lblTitle!.text = Tools.GetLocalString(LocalizationId.moreview_btn_code);
        ScreenParts.SetLabel(btnConfirm!, LocalizationId.selectequipview_confirm);
        btnConfirm!.interactable = !claiming;
    }

    public void OnBtnCloseClick() => OnClose();

    public void OnBtnConfirmClick()
    {
        var code = input!.text;
        if (string.IsNullOrEmpty(code) || claiming) return;
        input.text = "";
        StartRoutine(ClaimGiftCard(code));
    }

    /// <summary>Claims the code, then grants the card's contents once the backend has accepted the claim.</summary>
    public IEnumerator ClaimGiftCard(string code)
    {
        claiming = true;
        btnConfirm!.interactable = false;
        try
        {
            var claim = KestruneProxy.ClaimGiftCard(code);
            yield return new WaitForTask(claim);
            if (claim.IsFaulted)
            {
                Log.Warning($"gift code: the claim failed ({claim.Exception?.GetBaseException().Message})");
                ShowTip(LocalizationId.neterrorview_lbl_des);
                yield break;
            }
            if (claim.Result.error is { } refused)
            {
                ShowTip(refused.error_type == KestruneErrors.Forbidden ? LocalizationId.moreview_code_used1 : LocalizationId.moreview_code_used3);
                yield break;
            }

            var cards = KestruneProxy.GetGiftCard();
            yield return new WaitForTask(cards);
            if (cards.IsFaulted || cards.Result.error is not null || cards.Result.gift_cards is not { } list)
            {
                Log.Warning("gift code: the claimed card could not be read");
                yield break;
            }
            if (list.FirstOrDefault(c => c?.gift_id == code) is not { } card)
            {
                Log.Warning("gift code: the claimed card is not among the account's cards");
                yield break;
            }
            var rewards = Contents(card.detail);
            PurchaseDoc.Doc.AppliedCoupon.Add(code);
            PurchaseDoc.Doc.Save();
            GetItemView.Show_New(rewards, true);
        }
        finally
        {
            claiming = false;
            if (!IsDestroyed) btnConfirm!.interactable = true;
        }
    }

    /// <summary>The (item id, amount) pairs of a card's contents, in order; entries no item and no amount stand behind are left out.</summary>
    public static List<(int id, int amount)> Contents(string? detail)
    {
        var rewards = new List<(int id, int amount)>();
        if (!GiftCardDetail.TryReadEntries(detail, out var entries))
        {
            Log.Warning("gift code: the card's contents cannot be read");
            return rewards;
        }
        var items = DataManager.GetItemData();
        foreach (var (id, count) in entries)
        {
            if (count < 1 || count > GiftCardDetail.MaxCount || !items.listDict.ContainsKey(id))
            {
                Log.Warning($"gift code: the entry (item {id}, amount {count}) is skipped");
                continue;
            }
            rewards.Add((id, count));
        }
        return rewards;
    }

    /// <summary>Shows the message line for two seconds of game time.</summary>
    public void ShowTip(LocalizationId text)
    {
        if (tipRoutine is not null) StopRoutine(tipRoutine);
        tipRoutine = StartRoutine(TipFor(text));
    }

    private IEnumerator TipFor(LocalizationId text)
    {
        var box = tip!.transform.parent!.gameObject;
        box.SetActive(true);
        tip.text = Tools.GetLocalString(text);
        yield return new WaitForSeconds(TipSeconds);
        box.SetActive(false);
        tipRoutine = null;
    }
}
