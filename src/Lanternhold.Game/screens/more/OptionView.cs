/*
 * Settings page with a language panel inside it. InitView finds the widgets by path, Listen
 * connects or disconnects the handlers, OnOpen puts the stored switches on the toggles and
 * OnRefreshInfo writes the texts. InitView has to come first, because the other methods use the
 * found widgets without a null check. A tap on a switch redraws its two faces, tells the sound
 * manager and saves the choice. The language panel is a child object and not a view: opening it
 * refills langItems from the grid's children, and a tapped item sends its language number through
 * onItemClick to Tools.ChangeLanguage.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.Shell.Localization;
using Tinloom;

namespace Lanternhold.Game.Screens.More;

/// <summary>
/// The settings page: music and sound switches, which take effect at once and are stored ("Option_Music_",
/// "Option_Audio_"), the language panel, which loads the chosen language and redraws every open screen in it, and
/// the terms and privacy pages. The panel offers the languages the shipped font can draw.
/// </summary>
public sealed class OptionView : ListeningView
{
    /// <summary>The languages offered, in panel order: those whose script the shipped font has.</summary>
    public static readonly LanguageType[] Languages =
        [LanguageType.English, LanguageType.German, LanguageType.French, LanguageType.Portuguese, LanguageType.Italian];

    /// <summary>The text child of each On and Off face.</summary>
    public const string FaceLabel = "lbl";

    public Text? lblTitle, lblMusic, lblAudio, lblLang;
    public Toggle? btnMusic, btnAudio;
    public GameObject? objMusicOn, objMusicOff, objAudioOn, objAudioOff;
    public Button? btnLang, btnTerms, btnPrivacy, btnClose;
    public GameObject? langView;
    public Text? lbllangTitle;
    public Transform? langListParent;
    public Button? btnlangClose;
    /// <summary>
    /// Empty until the panel is first opened; RefreshLangList refills it on each opening, in the
    /// order of the grid's children.
    /// </summary>
    public readonly List<OptionLangItem> langItems = new();

    /// <summary>
    /// Built once in the constructor and reused, so hooking, unhooking and each language item work
    /// with the same delegate objects.
    /// </summary>
    private readonly Action<bool> onMusic, onAudio;
    private readonly Action<int> onItemClick;
    private readonly Tinloom.EventHandler onLocalized;

    public OptionView()
    {
        onMusic = OnBtnMusicClick;
        onAudio = OnBtnAudioClick;
        onItemClick = OnItemClickEvent;
        onLocalized = OnLocalized;
    }

    public override string GetViewName() => ViewName.OptionView;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        lblMusic = gameObject.Need<Text>("Content/Groups/Music/lblMusic");
        lblAudio = gameObject.Need<Text>("Content/Groups/Audio/lblAudio");
        lblLang = gameObject.Need<Text>("Content/Groups/Language/lblLang");
        btnMusic = gameObject.Need<Toggle>("Content/Groups/Music/Music/Toggle");
        btnAudio = gameObject.Need<Toggle>("Content/Groups/Audio/Audio/Toggle");
        objMusicOn = gameObject.NeedObject("Content/Groups/Music/Music/On");
        objMusicOff = gameObject.NeedObject("Content/Groups/Music/Music/Off");
        objAudioOn = gameObject.NeedObject("Content/Groups/Audio/Audio/On");
        objAudioOff = gameObject.NeedObject("Content/Groups/Audio/Audio/Off");
        btnLang = gameObject.Need<Button>("Content/Groups/Language/btnLang");
        // The path has to match the object names in the layout, so "Botttoms" can only change
        // together with the layout.
        btnTerms = gameObject.Need<Button>("Content/Botttoms/btnTerms");
        btnPrivacy = gameObject.Need<Button>("Content/Botttoms/btnPrivacy");
        btnClose = gameObject.Need<Button>("Content/btnClose");
        langView = gameObject.NeedObject("Content/LangView");
        lbllangTitle = gameObject.Need<Text>("Content/LangView/lblTitle");
        langListParent = gameObject.NeedObject("Content/LangView/LangList/Viewport/Grid").transform;
        btnlangClose = gameObject.Need<Button>("Content/LangView/btnClose");
    }

    /// <summary>
    /// The one flag goes to every hook, so whatever is connected with true is disconnected by the
    /// same line with false. A new button or event needs its line here.
    /// </summary>
    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnMusic!.onValueChanged, onMusic, on);
        ScreenParts.Hook(btnAudio!.onValueChanged, onAudio, on);
        ScreenParts.Hook(btnLang!.onClick, OnBtnLangClick, on);
        ScreenParts.Hook(btnTerms!.onClick, OnBtnTermsClick, on);
        ScreenParts.Hook(btnPrivacy!.onClick, OnBtnPrivacyClick, on);
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnlangClose!.onClick, OnBtnLangCloseClick, on);
        ScreenParts.Hook(EventName.RefreshLanguage, onLocalized, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        var music = PlayerSaver.GetDataForBool(PreferenceKeys.OptionMusic, PreferenceKeys.OptionMusicDefault);
        var audio = PlayerSaver.GetDataForBool(PreferenceKeys.OptionAudio, PreferenceKeys.OptionAudioDefault);
        // Set without notifying: a normal change would run OnBtnMusicClick and OnBtnAudioClick,
        // which would save and apply the settings again just because the page opened. As those
        // handlers do not run, the faces are set by hand below.
        btnMusic!.SetIsOnWithoutNotify(music);
        btnAudio!.SetIsOnWithoutNotify(audio);
        ShowSwitch(objMusicOn!, objMusicOff!, music);
        ShowSwitch(objAudioOn!, objAudioOff!, audio);
        CoverTheMenuBeneath();
    }

    /// <summary>
    /// The panel's height as laid out, before any stretching; zero means it has not been measured
    /// yet.
    /// </summary>
    private float ownHeight;

    /// <summary>
    /// The options open over the more menu, which stays open and grows with its buttons: this panel is made at
    /// least as tall as the menu's, so none of the menu's frame shows above or below it.
    /// </summary>
    private void CoverTheMenuBeneath()
    {
        // Without a Content rectangle there is nothing to stretch, and the page keeps its size.
        if (gameObject.Find("Content")?.rectTransform is not { } content) return;
        // Measured only once, because the last line of this method overwrites sizeDelta. Measured
        // anew each time, a panel once stretched could never shrink back.
        if (ownHeight <= 0f) ownHeight = content.sizeDelta.Y;
        // Null when the more menu is not open; its height then counts as 0 and the panel keeps its
        // own.
        var menu = ViewManager.Instance.IsOpen(ViewName.MoreView)
            ? ViewManager.Instance.GetView<MoreView>(ViewName.MoreView)?.gameObject.Find("Content")?.rectTransform
            : null;
        // The taller of the two wins and the width stays. With an own height of 600, a menu of 800
        // gives 800; a later opening over a menu of 500 gives 600 again.
        content.sizeDelta = new System.Numerics.Vector2(content.sizeDelta.X, MathF.Max(ownHeight, menu?.sizeDelta.Y ?? 0f));
    }

    /// <summary>
    /// Looks up each text anew and stores none, so calling it again after a language change is
    /// enough to redraw the page's own texts.
    /// </summary>
    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.optionview_title);
        lblMusic!.text = Tools.GetLocalString(LocalizationId.optionview_music);
        lblAudio!.text = Tools.GetLocalString(LocalizationId.optionview_sound);
        lblLang!.text = Tools.GetLocalString(LocalizationId.optionview_language);
        lbllangTitle!.text = Tools.GetLocalString(LocalizationId.optionview_language);
        foreach (var face in new[] { objMusicOn!, objAudioOn! }) ScreenParts.SetText(ScreenParts.Label(face.transform, FaceLabel), Tools.GetLocalString(LocalizationId.optionview_on));
        foreach (var face in new[] { objMusicOff!, objAudioOff! }) ScreenParts.SetText(ScreenParts.Label(face.transform, FaceLabel), Tools.GetLocalString(LocalizationId.optionview_off));
        ScreenParts.SetLabel(btnPrivacy!, LocalizationId.optionview_privacy);
        ScreenParts.SetLabel(btnTerms!, LocalizationId.optionview_terms);
        ScreenParts.SetLabel(btnLang!, LocalizationId.optionview_btn_language);
    }

    /// <summary>
    /// Sets both faces from one value, so exactly one of the pair is switched on.
    /// </summary>
    private static void ShowSwitch(GameObject shownOn, GameObject shownOff, bool on)
    {
        shownOn.SetActive(on);
        shownOff.SetActive(!on);
    }

    /// <summary>
    /// Takes the toggle's new state. The face, the sound manager and the stored value all get the
    /// same flag, so the next OnOpen shows what was last chosen.
    /// </summary>
    public void OnBtnMusicClick(bool on)
    {
        ShowSwitch(objMusicOn!, objMusicOff!, on);
        Shell.Sound.SoundManager.Instance.SetMusic(on);
        PlayerSaver.SaveData(PreferenceKeys.OptionMusic, on);
    }

    public void OnBtnAudioClick(bool on)
    {
        ShowSwitch(objAudioOn!, objAudioOff!, on);
        Shell.Sound.SoundManager.Instance.SetAudio(on);
        PlayerSaver.SaveData(PreferenceKeys.OptionAudio, on);
    }

    /// <summary>
    /// Refills the list on each opening, so the marked item follows the language that is current at
    /// that moment.
    /// </summary>
    public void OnBtnLangClick()
    {
        langView!.SetActive(true);
        RefreshLangList();
    }

    /// <summary>
    /// Hides the panel only; the settings page stays open beneath it.
    /// </summary>
    public void OnBtnLangCloseClick() => langView!.SetActive(false);

    public void OnBtnTermsClick() => SystemBrowser.Open(GameConfig.TermsURL);

    public void OnBtnPrivacyClick() => SystemBrowser.Open(GameConfig.PrivacyURL);

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName.OptionView);

    /// <summary>Connects the panel's items afresh and switches on the current language's item.</summary>
    public void RefreshLangList()
    {
        // Empties the list only; the items themselves are children of the grid and stay there to
        // be collected again.
        langItems.Clear();
        var group = langListParent!.gameObject.GetComponent<ToggleGroup>();
        var current = DataManager.GetLocalizationData().CurrentLanguage;
        for (var i = 0; i < langListParent.childCount; i++)
        {
            // Grid children that carry no OptionLangItem are passed over.
            if (langListParent.GetChild(i).gameObject.GetComponent<OptionLangItem>() is not { } item) continue;
            // The item's toggle is found in its Init, so this has to come before item.toggle is
            // used below.
            item.EnsureInit();
            // Drops the handler added at an earlier opening. Without this, the second opening
            // would leave two handlers on the item and one tap would ask for the language change
            // twice.
            item.ClearItemClick();
            item.OnItemClick += onItemClick;
            item.toggle!.group = group;
            langItems.Add(item);
        }
        // Runs after all items have joined the group, and without notifying: switching an item on
        // the normal way would raise OnItemClick and start a language change from merely showing
        // the list.
        foreach (var item in langItems) item.toggle!.SetIsOnWithoutNotify(item.language == current);
    }

    /// <summary>A language other than the current one is loaded and stored, and every open screen redraws in it.</summary>
    public void OnItemClickEvent(int value) => Tools.ChangeLanguage((LanguageType)value);
}
