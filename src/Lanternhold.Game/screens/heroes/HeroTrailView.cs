using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The hero trial popup of the hero screen (its child "Content/TrailView"): one locked hero sliding in, offered for
/// one battle after a rewarded video, or to buy at once in the currency of its price. The trial only sets the hero
/// the next battle starts with and lands on the map: the hero stays locked and the hero in use stays as it was.
/// </summary>
public sealed class HeroTrailView : ListeningPanel
{
    public const float FadeSeconds = 0.5f, SlideSeconds = 0.5f;
    public const string ModelFormat = "{0}{1}";

    public static readonly Vector2 ModelFrom = new(190f, -248f), ModelTo = new(0f, -248f);
    public static readonly Vector2 BuyFrom = new(0f, -443f), BuyTo = new(0f, -376f);

    public Text? lblTitle, lblCondition, lblGemAmount, lblAdsTips, lblBuyTips;
    public Button? btnClose, btnAds, btnBuy;
    public Image? picMoneyIcon;
    public Transform? modelParent;
    public CanvasGroup? modelCG, windowsCG, btnBuyCG;

    public HeroItemData? heroData;
    public GameObject? heroModel;
    public Sequence? sequence;

    private readonly Action close, ads, buy;
    private readonly EventHandler refreshLanguage, onViewVideo;

    public HeroTrailView()
    {
        close = OnBtnCloseClick;
        ads = OnBtnAdsClick;
        buy = OnBtnBuyClick;
        onViewVideo = OnViewVideoCallBack;
        refreshLanguage = OnLocalized;
    }

    public bool IsShown => gameObject.activeSelf;

    public override void Init()
    {
        base.Init();
        var root = gameObject;
        lblTitle = root.Need<Text>("Windows/lblTitle");
        btnClose = root.Need<Button>("Windows/btnClose");
        lblCondition = root.Need<Text>("Windows/lblCondition");
        btnAds = root.Need<Button>("btnAds");
        btnBuy = root.Need<Button>("btnBuy");
        picMoneyIcon = root.Need<Image>("btnBuy/picMoneyIcon");
        lblGemAmount = root.Need<Text>("btnBuy/lblGemAmount");
        lblAdsTips = root.Need<Text>("lblAdsTips");
        lblBuyTips = root.Need<Text>("lblBuyTips");
        modelParent = root.NeedObject("HeroModel").transform;
        modelCG = root.Need<CanvasGroup>("HeroModel");
        windowsCG = root.Need<CanvasGroup>("Windows");
        btnBuyCG = root.Need<CanvasGroup>("btnBuy");
    }

    /// <summary>The popup listens while it is shown: hidden by its close or with its screen, it is never paid for a video.</summary>
    protected override void Listen(bool on) => ModelListParts.Listen(on,
        [(btnClose, close), (btnAds, ads), (btnBuy, buy)], [(EventName.RefreshLanguage, refreshLanguage), (EventName.OnViewVideo, onViewVideo)]);

    /// <summary>Offers the hero in <paramref name="data"/> (a <see cref="HeroItemData"/>); anything else leaves the popup shut.</summary>
    public void OnOpen(object? data)
    {
        if (data is not HeroItemData hero) return;
        heroData = hero;
        gameObject.SetActive(true);
        EnsureInit();
        LoadHeroModel();
        RefreshInfo();
        SuquenceOpen();
    }

    public void OnClose()
    {
        gameObject.SetActive(false);
        sequence?.Kill();
        sequence = null;
    }

    public void OnBtnCloseClick() => OnClose();

    public void OnLocalized(object? data)
    {
        if (gameObject.activeSelf && heroData is not null) RefreshInfo();
    }

    private void LoadHeroModel()
    {
        if (heroModel is not null) EngineObject.Destroy(heroModel);
        heroModel = HeroScreenParts.LoadModel(
            string.Format(CultureInfo.InvariantCulture, ModelFormat, HeroView.HeroModelPath, heroData!.Data.modelName), modelParent!);
    }

    public void RefreshInfo()
    {
        var hero = heroData!;
        lblTitle!.text = Tools.GetLocalString(hero.Data.name);
        ModelListParts.SetLabel(btnAds, LocalizationId.herotrailview_btn_ads);
        ModelListParts.SetLabel(btnBuy, LocalizationId.herotrailview_btn_buy);
        lblAdsTips!.text = Tools.GetLocalString(LocalizationId.herotrailview_lbl_adstips);
        lblBuyTips!.text = Tools.GetLocalString(LocalizationId.herotrailview_lbl_buytips);
        lblCondition!.text = HeroScreenParts.LockConditions(hero);
        if (hero.moneyLocked is { } price)
        {
            HeroScreenParts.SetSprite(picMoneyIcon, Item.ItemsAtlas, HeroScreenParts.MoneyIcon(price));
            lblGemAmount!.text = price.Money.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The window fades in, then the model slides in from the right while the buy button rises, both fading in.</summary>
    private void SuquenceOpen()
    {
        sequence?.Kill();
        var model = (RectTransform)modelParent!;
        var buyRect = (RectTransform)btnBuyCG!.transform;
        var windows = windowsCG!;
        var modelGroup = modelCG!;
        var buyGroup = btnBuyCG;
        sequence = Tween.Sequence()
            .OnStart(() =>
            {
                windows.alpha = 0f;
                modelGroup.alpha = 0f;
                model.anchoredPosition = ModelFrom;
                buyGroup.alpha = 0f;
                buyRect.anchoredPosition = BuyFrom;
            })
            .Append(windows.TweenFade(1f, FadeSeconds))
            .Append(modelGroup.TweenFade(1f, SlideSeconds))
            .Join(model.TweenAnchorPos(ModelTo, SlideSeconds))
            .Join(buyGroup.TweenFade(1f, SlideSeconds))
            .Join(buyRect.TweenAnchorPos(BuyTo, SlideSeconds))
            .SetUpdate(true)
            .SetLink(gameObject);
    }

    public void OnBtnAdsClick()
    {
        if (heroData is not null) RewardedVideo.Ask(this, DoReward);
    }

    public void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>
    /// The video's reward: the next battle starts with the offered hero; the hero in use and the hero's lock are left
    /// as they were, and the lobby lands on the map, where that battle is started.
    /// </summary>
    public void DoReward()
    {
        if (heroData is not { } hero) return;
        OnClose();
        HeroScreenParts.GrantTrial(this, hero.Data.id);
    }

    /// <summary>Buys the hero in its price's currency; short of it, the shortage dialog opens over the popup and nothing changes.</summary>
    public void OnBtnBuyClick()
    {
        if (heroData is not { IsLocked: true, moneyLocked: { } price } hero) return;
        if (!HeroScreenParts.PayForHero(price, out _, out _)) return;
        var id = hero.Data.id;
        PlayerDoc.Doc.UnlockHero(id);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshHeroList, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        OnClose();
        if (HeroView.UnlockEventName(id) is { } name) AnalyticsEvent.SendPairedEvent(name);
    }
}
