using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The pet screen's summon panel: an egg that hatches fifteen pet fragments, once a day free for a rewarded video
/// or for 10000 pet essence at any time. The price is paid at the press; the fragments are granted when the egg
/// has hatched, through the reward popup.
/// </summary>
public sealed class PetSummonView : ListeningPanel, IPetSummonPanel
{
    public const string EggSprite = "pet_summon_egg";
    public const float FadeSeconds = 0.5f, HatchSeconds = 0.8f;

    public Text? lblTitle, lblAdsCount, lblEssenceValue, lblHint;
    public Button? btnClose, btnAds, btnBuy;
    public Image? egg;
    public CanvasGroup? panelCG;
    public int curEssence, needEssence = PetSummon.EssencePrice;

    /// <summary>Seconds left of the opening fade, and of the hatching (below 0 when no egg is hatching).</summary>
    public float fadeLeft, hatchLeft = -1f;

    private readonly Action close, ads, buy;
    private readonly EventHandler onViewVideo, refreshLanguage;

    public PetSummonView()
    {
        close = OnBtnCloseClick;
        ads = OnBtnAdsClick;
        buy = OnBtnBuyClick;
        onViewVideo = OnViewVideoCallBack;
        refreshLanguage = OnLocalized;
    }

    public GameObject? BtnSummon => btnBuy?.gameObject;
    public GameObject? BtnClose => btnClose?.gameObject;
    public bool IsHatching => hatchLeft >= 0f;

    public override void Init()
    {
        base.Init();
        var root = gameObject;
        panelCG = root.Need<CanvasGroup>("Panel");
        lblTitle = root.Need<Text>("Panel/lblTitle");
        btnClose = root.Need<Button>("Panel/btnClose");
        btnAds = root.Need<Button>("Panel/Buttons/btnAds");
        lblAdsCount = root.Need<Text>("Panel/Buttons/btnAds/lblCount");
        btnBuy = root.Need<Button>("Panel/Buttons/btnBuy");
        lblEssenceValue = root.Need<Text>("Panel/Buttons/btnBuy/lblValue");
        lblHint = root.Need<Text>("Panel/lblHint");
        egg = root.Need<Image>("Panel/Egg/picEgg");
    }

    /// <summary>The panel listens while it is shown: hidden by its close or with its screen, it is never paid for a video.</summary>
    protected override void Listen(bool on) => ModelListParts.Listen(on,
        [(btnClose, close), (btnAds, ads), (btnBuy, buy)], [(EventName.RefreshLanguage, refreshLanguage), (EventName.OnViewVideo, onViewVideo)]);

    public void OnOpen(object? data)
    {
        gameObject.SetActive(true);
        EnsureInit();
        RefreshInfo();
        fadeLeft = FadeSeconds;
        panelCG!.alpha = 0f;
        panelCG.interactable = true;
        hatchLeft = -1f;
        InitEggVfx();
    }

    public void OnClose()
    {
        FinishHatch();
        gameObject.SetActive(false);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshPetList, null);
    }

    public void OnBtnCloseClick() => OnClose();

    /// <summary>Hidden with its screen, the panel finishes a hatch under way.</summary>
    public override void OnCancelEvent()
    {
        base.OnCancelEvent();
        FinishHatch();
    }

    /// <summary>A hatch cut short by closing the panel or its screen still hands out what was paid for.</summary>
    private void FinishHatch()
    {
        if (IsHatching) Hatch();
    }

    public void OnLocalized(object? data)
    {
        if (gameObject.activeSelf) RefreshInfo();
    }

    public void RefreshInfo()
    {
        lblTitle!.text = Tools.GetLocalString(LocalizationId.petsummonview_lbl_title);
        ScreenParts.SetLabel(btnAds!, ScreenParts.ItemLabelName, LocalizationId.petsummonview_btn_free);
        ScreenParts.SetLabel(btnBuy!, ScreenParts.ItemLabelName, LocalizationId.petsummonview_btn_buy);
        lblHint!.text = Tools.GetLocalString(LocalizationId.petsummonview_lbl_hint, PetSummon.Draws);
        RefreshAdsCount();
        RefreshPetEssence();
    }

    private void RefreshAdsCount()
    {
        var remain = PlayerDoc.Doc.PetSummonRemain;
        lblAdsCount!.text = remain.ToString(CultureInfo.InvariantCulture) + "/" + PlayerDoc.PetSummonAllowance.ToString(CultureInfo.InvariantCulture);
        ScreenParts.SetUsable(btnAds!, btnAds!.GetComponent<Image>(), remain > 0);
    }

    private void RefreshPetEssence()
    {
        curEssence = InventoryDoc.Doc.GetItemCount(PetSummon.EssenceItemId);
        needEssence = PetSummon.EssencePrice;
        lblEssenceValue!.text = HeroScreenParts.FormatHeldOfNeeded(curEssence, needEssence);
    }

    /// <summary>The egg at rest: glowing once a summon for essence is affordable.</summary>
    public void InitEggVfx()
    {
        if (egg is null) return;
        egg.color = curEssence >= needEssence ? Color.white : new Color(0.85f, 0.85f, 0.9f, 1f);
        egg.transform.localEulerAngles = Vector3.Zero;
        egg.transform.localScale = Vector3.One;
    }

    public void OnBtnAdsClick()
    {
        if (IsHatching || PlayerDoc.Doc.PetSummonRemain <= 0) return;
        RewardedVideo.Ask(this, DoReward);
    }

    public void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>The video's reward: counts the video, uses up the day's free summon and starts the hatch.</summary>
    public void DoReward()
    {
        if (IsHatching || PlayerDoc.Doc.PetSummonRemain <= 0) return;
        PlayerDoc.Doc.VideoCount += 1;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
        PlayerDoc.Doc.PetSummonRemain -= 1;
        PlayReward();
        RefreshAdsCount();
    }

    public void OnBtnBuyClick()
    {
        if (IsHatching) return;
        RefreshPetEssence();
        if (curEssence < needEssence)
        {
            LiveOpsTips.Show(LocalizationId.petsummonview_tips_nomore_mat);
            return;
        }
        if (!InventoryDoc.Doc.RemoveItem(PetSummon.EssenceItemId, needEssence, true)) return;
        PlayReward();
        RefreshPetEssence();
    }

    /// <summary>Starts the hatch; the panel takes no presses until the egg has opened.</summary>
    public void PlayReward()
    {
        panelCG!.interactable = false;
        hatchLeft = HatchSeconds;
    }

    protected override void Update()
    {
        var dt = Time.unscaledDeltaTime;
        if (fadeLeft > 0f && panelCG is not null)
        {
            fadeLeft = MathF.Max(0f, fadeLeft - dt);
            panelCG.alpha = 1f - fadeLeft / FadeSeconds;
        }
        if (!IsHatching) return;
        hatchLeft -= dt;
        if (egg is not null)
        {
            // The egg rocks harder and swells as it is about to open.
            var t = 1f - MathF.Max(hatchLeft, 0f) / HatchSeconds;
            egg.transform.localEulerAngles = new Vector3(0f, 0f, MathF.Sin(t * 40f) * 14f * t);
            egg.transform.localScale = Vector3.One * (1f + 0.15f * t);
        }
        if (hatchLeft <= 0f) Hatch();
    }

    /// <summary>The egg opens: the drawn fragments (the fixed ones during the guide) go to the reward popup.</summary>
    private void Hatch()
    {
        hatchLeft = -1f;
        var rewards = GuideState.IsInGuide ? PetSummon.Rewards(PetSummon.GuideResult)
            : PetSummon.Draw(DataManager.GetItemData().petItems);
        RewardHandOut.Show(rewards);
        if (panelCG is not null) panelCG.interactable = true;
        RefreshPetEssence();
        InitEggVfx();
    }
}
