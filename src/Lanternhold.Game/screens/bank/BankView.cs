/*
 * Draws the stored wins of BankDoc.Doc as a five-step bar and turns a full bank into diamonds.
 * InitView binds the widgets the other methods use, so it has to run first; OnOpen then calls
 * Refresh, sets off the entrance tween and starts PlayAnim when Count is above a ShowCount still
 * below five. Count drives the look and the pay, while ShowCount remembers how far the bar has
 * already been animated. Refresh and PlayAnim both move the bar through SetBar, which keeps the
 * cursor at the end of the fill.
 */
using System.Collections;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Bank;

/// <summary>
/// The piggy bank: a bar of five steps filled by battles won during the bank period, and once full a button that
/// pays 1200 diamonds for every stored step and ends the period.
/// </summary>
public sealed class BankView : ListeningView
{
    public const string ViewName = "BankView";
    public const int Steps = 5;
    public const int DiamondsPerStep = 1200;
    /// <summary>
    /// Takes the number of steps still missing as its argument: 3 stored wins pass 2.
    /// </summary>
    public const string CountKey = "UI_piggybank_des5";

    /// <summary>
    /// The full and purchase selectors take 0 or 1; the count selector takes the capped count, 0 to
    /// 5.
    /// </summary>
    public Selector? fullSelector, purchaseSelector, countSelector;
    public SkeletonAnimation? skeletonGraphic;
    public Image? progressBar;
    public RectTransform? barTrans, cursor;
    public Button? btnPurchase, btnClose;
    public Text? lblCount;
    public CanvasGroup? contentCG;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        fullSelector = gameObject.Need<Selector>("Selector/Full");
        purchaseSelector = gameObject.Need<Selector>("Selector/CanBuy");
        countSelector = gameObject.Need<Selector>("Selector/Count");
        skeletonGraphic = gameObject.Need<SkeletonAnimation>("Content/BG/Spine");
        progressBar = gameObject.Need<Image>("Content/Bar/up");
        barTrans = gameObject.Need<RectTransform>("Content/Bar/up");
        cursor = gameObject.Need<RectTransform>("Content/Bar/up/cursor");
        btnPurchase = gameObject.Need<Button>("Content/btnPurchase");
        btnClose = gameObject.Need<Button>("Content/btnClose");
        lblCount = gameObject.Need<Text>("Content/Bar/lblCount");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        foreach (var (path, key) in Captions) gameObject.Need<Text>(path).text = Tools.GetLocalString(key);
    }

    /// <summary>The fixed captions: the title, the full mark and the purchase button's two faces.</summary>
    private static readonly (string path, LocalizationId key)[] Captions =
    [
        ("Content/BG/Text", LocalizationId.UI_piggybank_title),
        ("Content/BG/Bubble/lblFull", LocalizationId.UI_piggybank_full),
        ("Content/btnPurchase/Ready/lblName", LocalizationId.UI_piggybank_collect),
        ("Content/btnPurchase/Locked/lblName", LocalizationId.UI_piggybank_notfull),
    ];

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnPurchase!.onClick, OnBtnPurchaseClick, on);
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
    }

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        Refresh();
        var content = contentCG!;
        var parts = new[] { Part("Content/BG/Text"), Part("Content/Bar"), Part("Content/BG/Bubble"), btnPurchase!.transform };
        // Hidden at once, so the content is not seen at full size before the sequence starts; the
        // parts are zeroed only in OnStart, as they cannot show while their parent has no size.
        content.alpha = 0f;
        content.transform.localScale = Vector3.Zero;
        // The content comes in first, then the title, bar, button and bubble grow with delays of
        // 0, 0.1, 0.2 and 0.5 s, so the bubble is last although it stands third in the array.
        Tween.Sequence()
            .OnStart(() =>
            {
                content.alpha = 0f;
                content.transform.localScale = Vector3.Zero;
                foreach (var part in parts) part.localScale = Vector3.Zero;
            })
            .Append(content.TweenFade(1f, 0.5f))
            .Join(content.transform.TweenScale(1f, 0.5f))
            .Append(parts[0].TweenScale(1f, 0.3f))
            .Join(parts[1].TweenScale(1f, 0.3f).SetDelay(0.1f))
            .Join(parts[3].TweenScale(1f, 0.3f).SetDelay(0.2f))
            .Join(parts[2].TweenScale(1f, 0.3f).SetDelay(0.5f))
            .SetUpdate(true).SetLink(gameObject);
        // Wins since the bar was last shown count up on screen.
        if (BankDoc.Doc.Count > BankDoc.Doc.ShowCount && BankDoc.Doc.ShowCount < Steps) StartRoutine(PlayAnim());
    }

    private Transform Part(string path) => gameObject.NeedObject(path).transform;

    public void Refresh()
    {
        // The look uses the count capped at five, the full test the raw one: a count of 7 shows 5
        // of 5, nothing missing, and full.
        var count = BankDoc.Doc.Count;
        var shown = Math.Min(count, Steps);
        lblCount!.text = Tools.GetLocalString(CountKey, Steps - shown);
        countSelector!.Select(shown);
        var full = count > Steps - 1 ? 1 : 0;
        purchaseSelector!.Select(full);
        fullSelector!.Select(full);
        SetBar(shown / (float)Steps);
    }

    /// <summary>
    /// Takes a fraction of the bar: 0.6 on a bar 500 wide puts the cursor at x 300 and leaves its
    /// height alone.
    /// </summary>
    public void SetBar(float v)
    {
        progressBar!.fillAmount = v;
        cursor!.anchoredPosition = new Vector2(v * barTrans!.rect.width, cursor.anchoredPosition.Y);
    }

    /// <summary>Pays 1200 diamonds a stored step once the bank is full, ends the period and closes.</summary>
    public void OnBtnPurchaseClick()
    {
        var doc = BankDoc.Doc;
        // A closed bank has nothing left to pay, even if a stale count says full.
        if (doc.Count <= Steps - 1 || !doc.IsOpen) return;
        // The pay uses the uncapped count, so 5 steps give 6000 and 7 would give 8400; it is
        // worked out before Finish ends the period.
        GetItemView.Show_New([(Tools.DiamondItemId, doc.Count * DiamondsPerStep)], true);
        doc.Finish();
        TidewellProxy.SendEvent(TidewellEventAction.shop_bank, null);
        LobbyScreen.Find()?.ActiveBank(false);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        base.OnClose();
        EventDispatcher.Instance.InvokeTrigger(EventName.RechargeSucess, null);
    }

    /// <summary>The bar fills from the count last shown to the count now, then the bank's look follows.</summary>
    public IEnumerator PlayAnim()
    {
        var doc = BankDoc.Doc;
        // Capped like the look, so ShowCount ends at five at most and OnOpen has nothing more to
        // animate once the full bar was shown.
        var c = Math.Min(doc.Count, Steps);
        SetBar(doc.ShowCount / (float)Steps);
        var bar = progressBar!;
        var target = c / (float)Steps;
        Tween.To(() => bar.fillAmount, v => SetBar(v), target, 1f).SetLink(gameObject);
        // Matches the tween's one second; ShowCount is stored only afterwards, so a routine
        // stopped earlier leaves the same wins to be animated again.
        yield return new WaitForSeconds(1f);
        doc.ShowCount = c;
        Refresh();
        // Only counts 1, 3 and 5 have an animation; at 2 or 4 the routine ends with the refreshed
        // look.
        var anim = c switch { 1 => "diamond_few", 3 => "diamond_many", 5 => "diamond_full", _ => null };
        if (anim is null) yield break;
        skeletonGraphic!.AnimationState.SetAnimation(0, anim, false);
        yield return new WaitForSeconds(0.6f);
        countSelector!.Select(c);
    }

    public void OnBtnCloseClick() => OnClose();
}
