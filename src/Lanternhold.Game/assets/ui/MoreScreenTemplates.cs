/*
 * Builds the node trees of the more menu, its option, account and coupon screens and the rating
 * popup. Register hands each building method to the registry under its prefab path and gives
 * RatePrompt the function that creates the popup. The four menu screens go through Screen, which
 * puts a view component on the root and places Content, the framed box with title and close
 * button, over a dim layer; Column and Row fill the box with stacked buttons. The rating popup
 * builds its own two panels instead. Most texts start empty, so a label shows nothing until other
 * code sets it.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.More;
using Lanternhold.Game.Screens.Rate;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the lobby's more menu and what it leads to ("Prefab/UI/UIView/MoreView", "OptionView",
/// "AccountView", "CouponView"), and of the rating popup ("Prefab/UI/Rate/RatePopup"), which the rating stand-in
/// builds over the screens. Each is a framed panel over a dim backdrop, in the dialogs' palette.
/// </summary>
public static class MoreScreenTemplates
{
    /// <summary>
    /// Used both to register the popup and to fetch it again in the popup factory, so the two must
    /// keep sharing this constant.
    /// </summary>
    public const string RatePopupPath = "Prefab/UI/Rate/RatePopup";
    /// <summary>
    /// Width of each framed panel here; the inner widths are derived from it. Width - 160 gives 740
    /// for rows and columns, which leaves 80 on either side when centred.
    /// </summary>
    public const float Width = 900f;

    /// <summary>
    /// Besides filling the registry, this replaces the static RatePrompt.popupFactory. A later call
    /// with another registry therefore makes new rating popups come from that one.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        // The view name is used twice, as the end of the path here and as the root node's name in
        // the layout. The method itself is passed, not a finished tree.
        UiTemplates.Register(registry, ViewManager.DefaultResPath + ViewName.MoreView, More);
        UiTemplates.Register(registry, ViewManager.DefaultResPath + ViewName.OptionView, Options);
        UiTemplates.Register(registry, ViewManager.DefaultResPath + ViewName.AccountView, Account);
        UiTemplates.Register(registry, ViewManager.DefaultResPath + ViewName.CouponView, Coupon);
        // The stars of the rating popup draw ResultArt.RateStar from ResultArt.Atlas, so that
        // atlas is registered along with the popup.
        ResultArt.RegisterAtlas();
        UiTemplates.Register(registry, RatePopupPath, RatePopup);
        // The template is looked up when a popup is wanted, not now. Without a parent the result
        // is null and nothing is created, so callers must accept a null popup.
        RatePrompt.popupFactory = parent => parent is null ? null : EngineObject.Instantiate(registry.Get(RatePopupPath), parent);
    }

    /// <summary>The framed content box, its title at the top and the close button in its corner.</summary>
    private static UiNode Content(float height, params UiNode[] inside) =>
        UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, Width, height).Image(DialogColors.PanelEdge).Add(
            UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.Panel, raycastTarget: false),
            UiNode.Make("lblTitle").Anchor(0.5f, 1f).At(0f, -80f, Width - 240f, 110f).Text("", DialogParts.TitleSize, DialogColors.Gold),
            UiNode.Make("btnClose").Anchor(1f, 1f).At(-64f, -64f, 96f, 96f).Image(DialogColors.Close).Button().Add(
                UiNode.Make(Lanternhold.Game.Screens.Common.ScreenParts.LabelName).Fill().Text("X", 52, DialogColors.Ink)))
        .Add(inside);

    /// <summary>
    /// Common shell of the menu screens: T goes on the root, which fills its parent, and the dim
    /// layer is added before the box so that it lies behind it. The nodes in inside follow the
    /// frame, title and close button in Content, so they are drawn over these. Only the height
    /// varies; the width is always Width.
    /// </summary>
    private static UiNode Screen<T>(string name, float height, params UiNode[] inside) where T : Component, new() =>
        UiNode.Make(name).Fill().With<T>().Add(DialogParts.Dim(), Content(height, inside));

    /// <summary>A full-width labelled button of a vertical group.</summary>
    private static UiNode Row(string name, Color color) =>
        UiNode.Make(name).Size(Width - 160f, 120f).Image(color).Button().With<LayoutElement>(l => l.preferredHeight = 120f).Add(
            UiNode.Make(Lanternhold.Game.Screens.Common.ScreenParts.LabelName).Fill(16f, 0f, 16f, 0f).Text("", DialogParts.ButtonSize, DialogColors.Ink));

    /// <summary>
    /// A vertical stack whose top edge lies top units below its parent's upper edge; pass a
    /// positive number, as it is negated here. The height is fixed and does not grow with the rows,
    /// so callers choose it from the row count: five rows take 5 * 120 + 4 * 22 = 688.
    /// </summary>
    private static UiNode Column(string name, float top, float height, params UiNode[] rows) =>
        UiNode.Make(name).Anchor(0.5f, 1f).Pivot(0.5f, 1f).Pos(0f, -top).Size(Width - 160f, height).With<VerticalLayoutGroup>(v =>
        {
            v.spacing = 22f;
            // With the next setting this stretches each row to the column's 740 units, whatever
            // width the row was given.
            v.childControlWidth = true;
            v.childForceExpandWidth = true;
            // The group leaves heights alone, so each row keeps the 120 units set by its own Size.
            v.childControlHeight = false;
            // Spare height stays below the last row. The account screen's 760-unit column with its
            // 688 units of rows leaves 72 free at the bottom.
            v.childAlignment = TextAnchor.UpperCenter;
        }).Add(rows);

    /// <summary>
    /// The copy button is a child of the lblUID label, so it moves and hides with it. Its x is half
    /// the label's 600 units plus 90, or 390; being 160 wide, it starts 10 units past the label's
    /// right edge. Changing the label's width means changing both uses of Width - 300.
    /// </summary>
    private static UiNode More() =>
        Screen<MoreView>(ViewName.MoreView, 1320f,
            Column("GroupBtns", 200f, 960f,
                Row("btnOption", DialogColors.Ok), Row("btnCoupon", DialogColors.Ok), Row("btnAccount", DialogColors.Ok),
                Row("btnBag", DialogColors.Cancel), Row("btnBook", DialogColors.Cancel), Row("btnDungeon", DialogColors.Cancel),
                Row("btnDiscord", DialogColors.Cancel)),
            UiNode.Make("lblUID").Anchor(0.5f, 0f).At(-70f, 90f, Width - 300f, 80f).Text("", DialogParts.SmallSize, DialogColors.Soft, TextAnchor.MiddleLeft).Add(
                DialogParts.Button("btnCopy", (Width - 300f) * 0.5f + 90f, 0f, 160f, 80f, "Copy", DialogColors.Cancel, fontSize: DialogParts.SmallSize)));

    /// <summary>A labelled switch: the label on the left, the toggle with its On and Off faces on the right.</summary>
    private static UiNode Switch(string group, string label, float y) =>
        UiNode.Make(group).Anchor(0.5f, 1f).At(0f, y, Width - 160f, 120f).Add(
            UiNode.Make(label).Anchor(0f, 0.5f).Pivot(0f, 0.5f).At(0f, 0f, 420f, 100f).Text("", DialogParts.BodySize, DialogColors.Ink, TextAnchor.MiddleLeft),
            UiNode.Make(group).Anchor(1f, 0.5f).Pivot(1f, 0.5f).At(0f, 0f, 260f, 100f).Add(
                UiNode.Make("Toggle").Fill().Image(DialogColors.Cancel).With<Toggle>(t =>
                {
                    // The toggle tints its own image. It gets no check graphic, so switching it
                    // does not by itself swap the On and Off faces beside it.
                    t.targetGraphic = t.GetComponent<Image>();
                    // Must agree with the faces below, where On starts visible and Off hidden.
                    // Their images ignore raycasts because they cover the toggle and would
                    // otherwise take its taps.
                    t.isOn = true;
                }),
                UiNode.Make("On").Fill().Image(DialogColors.Ok, raycastTarget: false).Add(
                    UiNode.Make(OptionView.FaceLabel).Fill().Text("", DialogParts.ButtonSize, DialogColors.Ink)),
                UiNode.Make("Off").Fill().Image(DialogColors.Cancel, raycastTarget: false).Active(false).Add(
                    UiNode.Make(OptionView.FaceLabel).Fill().Text("", DialogParts.ButtonSize, DialogColors.Soft))));

    /// <summary>
    /// The two switches and the language line sit 150 units apart and are 120 high, which leaves
    /// gaps of 30. Each switch holds a child of the same name as itself, so the path to the music
    /// toggle is "Music/Music/Toggle". LanguagePanel comes last so that it covers the other options
    /// when it is shown. "Botttoms" is the node's actual name, and a lookup by name has to spell it
    /// the same way.
    /// </summary>
    private static UiNode Options() =>
        Screen<OptionView>(ViewName.OptionView, 1180f,
            UiNode.Make("Groups").Fill(0f, 0f, 0f, 0f).Add(
                Switch("Music", "lblMusic", -230f),
                Switch("Audio", "lblAudio", -380f),
                UiNode.Make("Language").Anchor(0.5f, 1f).At(0f, -530f, Width - 160f, 120f).Add(
                    UiNode.Make("lblLang").Anchor(0f, 0.5f).Pivot(0f, 0.5f).At(0f, 0f, 420f, 100f).Text("", DialogParts.BodySize, DialogColors.Ink, TextAnchor.MiddleLeft),
                    DialogParts.Button("btnLang", 230f, 0f, 260f, 100f, "", DialogColors.Ok))),
            UiNode.Make("Botttoms").Anchor(0.5f, 0f).At(0f, 120f, Width - 160f, 110f).Add(
                SmallButton("btnTerms", -190f), SmallButton("btnPrivacy", 190f)),
            LanguagePanel());

    /// <summary>A link button whose label shrinks to fit long words ("Nutzungsbedingungen").</summary>
    private static UiNode SmallButton(string name, float x) =>
        UiNode.Make(name).At(x, 0f, 360f, 100f).Image(DialogColors.Cancel).Button().Add(
            UiNode.Make(Lanternhold.Game.Screens.Common.ScreenParts.LabelName).Fill(12f, 0f, 12f, 0f).Text("", DialogParts.SmallSize, DialogColors.Ink,
                more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 22; t.resizeTextMaxSize = DialogParts.SmallSize; t.horizontalOverflow = HorizontalWrapMode.Overflow; }));

    /// <summary>
    /// Starts hidden and fills the whole content box, with a title and close button of its own. The
    /// items are made from OptionView.Languages in that order, so the order on screen is changed
    /// there. The side insets of 80 leave 740 units, exactly the width Column gives the grid.
    /// </summary>
    private static UiNode LanguagePanel() =>
        UiNode.Make("LangView").Fill().Image(DialogColors.Panel).Active(false).Add(
            UiNode.Make("lblTitle").Anchor(0.5f, 1f).At(0f, -80f, Width - 240f, 110f).Text("", DialogParts.TitleSize, DialogColors.Gold),
            UiNode.Make("btnClose").Anchor(1f, 1f).At(-64f, -64f, 96f, 96f).Image(DialogColors.Close).Button().Add(
                UiNode.Make(Lanternhold.Game.Screens.Common.ScreenParts.LabelName).Fill().Text("X", 52, DialogColors.Ink)),
            UiNode.Make("LangList").Fill(80f, 80f, 80f, 170f).Add(
                UiNode.Make("Viewport").Fill().Add(
                    Column("Grid", 0f, 900f, OptionView.Languages.Select(LanguageItem).ToArray()).With<ToggleGroup>())));

    /// <summary>One language, named in its own language; the item's name is the language's number.</summary>
    private static UiNode LanguageItem(LanguageType language) =>
        UiNode.Make(((int)language).ToString(CultureInfo.InvariantCulture)).Size(Width - 160f, 120f).Image(DialogColors.Cancel)
            .With<LayoutElement>(l => l.preferredHeight = 120f)
            .With<Toggle>(t =>
            {
                // These lookups need the finished node: "Checkmark" is added further down the
                // chain, so the callback has to run after the children exist.
                t.targetGraphic = t.GetComponent<Image>();
                // The toggle shows this graphic only while it is on. Find searches by name, so
                // renaming the child without changing this string gives null and fails on
                // gameObject.
                t.graphic = t.transform.Find("Checkmark")!.gameObject.GetComponent<Image>();
            })
            .With<OptionLangItem>(i => i.language = language).Add(
                UiNode.Make("Checkmark").Anchor(0f, 0.5f).At(60f, 0f, 40f, 40f).Image(DialogColors.Gold, raycastTarget: false),
                UiNode.Make("lblName").Fill(120f, 0f, 20f, 0f).Text(OwnName(language), DialogParts.BodySize, DialogColors.Ink, TextAnchor.MiddleLeft));

    /// <summary>
    /// German gives "Deutsch", for example, whatever the current language is. A value without a
    /// case of its own falls through to "English", so a newly offered language needs a case here or
    /// it will be listed under the wrong name.
    /// </summary>
    private static string OwnName(LanguageType language) => language switch
    {
        LanguageType.German => "Deutsch",
        LanguageType.French => "Français",
        LanguageType.Portuguese => "Português",
        LanguageType.Italian => "Italiano",
        _ => "English",
    };

    /// <summary>
    /// The column starts at 290 and is 760 high, so it ends at 1050 of the box's 1120 units. The
    /// delete button takes the colour of the close button, which sets it apart from the other rows.
    /// </summary>
    private static UiNode Account() =>
        Screen<AccountView>(ViewName.AccountView, 1120f,
            UiNode.Make("lblUID").Anchor(0.5f, 1f).At(0f, -200f, Width - 160f, 80f).Text("", DialogParts.BodySize, DialogColors.Soft),
            Column("Group", 290f, 760f,
                Row("btnLink", DialogColors.Ok), Row("btnLinkApple", DialogColors.Ok), Row("btnUnlink", DialogColors.Cancel),
                Row("btnQuit", DialogColors.Cancel), Row("btnDelete", DialogColors.Close)));

    /// <summary>
    /// The field and the tip both have a child named "Text"; a lookup has to start from the right
    /// parent. The tip is visible from the start with an empty text, since nothing here deactivates
    /// it.
    /// </summary>
    private static UiNode Coupon() =>
        Screen<CouponView>(ViewName.CouponView, 760f,
            UiNode.Make("InputField").Anchor(0.5f, 1f).At(0f, -260f, Width - 160f, 120f).Image(DialogColors.Backdrop).With<InputField>(f =>
            {
                f.targetGraphic = f.GetComponent<Image>();
                // Find looks from the field itself, so it gets the field's own "Text" and not the
                // tip's. As with the toggles, the child must exist by the time this runs.
                f.textComponent = f.transform.Find("Text")!.gameObject.GetComponent<Text>();
                // Shown while the field is empty and hidden once something is typed.
                f.placeholder = f.transform.Find("Placeholder")!.gameObject.GetComponent<Text>();
                // Typing stops at 64 characters, so a longer code cannot be entered in full.
                f.characterLimit = 64;
            }).Add(
                UiNode.Make("Placeholder").Fill(24f, 0f, 24f, 0f).Text("ABCD1234", DialogParts.BodySize, DialogColors.Cancel, TextAnchor.MiddleLeft),
                UiNode.Make("Text").Fill(24f, 0f, 24f, 0f).Text("", DialogParts.BodySize, DialogColors.Ink, TextAnchor.MiddleLeft)),
            DialogParts.Button("btnConfirm", 0f, -120f, 380f, 120f, "", DialogColors.Ok),
            UiNode.Make("Tip").Anchor(0.5f, 0.5f).At(0f, -250f, Width - 160f, 110f).Image(DialogColors.Notice, raycastTarget: false).Add(
                UiNode.Make("Text").Fill(16f, 0f, 16f, 0f).Text("", DialogParts.SmallSize, DialogColors.Ink)));

    /// <summary>
    /// Does not use Screen, because two panels share one dim layer: RatePanel starts visible and
    /// RewardPanel hidden. Both are centred on the same spot, so whoever shows one has to hide the
    /// other. RateView sits on the child that holds both panels, not on the root.
    /// </summary>
    private static UiNode RatePopup() =>
        UiNode.Make("RatePopup").Fill().Add(
            DialogParts.Dim(),
            UiNode.Make("RateView").Fill().With<RateView>().Add(
                UiNode.Make("RatePanel").Anchor(0.5f, 0.5f).At(0f, 0f, Width, 980f).Image(DialogColors.PanelEdge).Add(
                    UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.Panel, raycastTarget: false),
                    UiNode.Make("lblTitle").Anchor(0.5f, 1f).At(0f, -90f, Width - 120f, 110f).Text("", DialogParts.TitleSize, DialogColors.Gold),
                    UiNode.Make("lblMainText").Anchor(0.5f, 1f).At(0f, -260f, Width - 120f, 200f).Text("", DialogParts.BodySize, DialogColors.Ink),
                    Stars(),
                    UiNode.Make("lblRewardText").Anchor(0.5f, 0f).At(0f, 300f, Width - 120f, 90f).Text("", DialogParts.SmallSize, DialogColors.Gold),
                    UiNode.Make("ButtonsHolder").Anchor(0.5f, 0f).At(0f, 140f, Width - 120f, 130f).Add(
                        DialogParts.Button("btnLater", -200f, 0f, 340f, 120f, "", DialogColors.Cancel),
                        DialogParts.Button("btnRate", 200f, 0f, 340f, 120f, "", DialogColors.Ok))),
                UiNode.Make("RewardPanel").Anchor(0.5f, 0.5f).At(0f, 0f, Width, 700f).Image(DialogColors.PanelEdge).Active(false).Add(
                    UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.Panel, raycastTarget: false),
                    UiNode.Make("lblTitle").Anchor(0.5f, 1f).At(0f, -90f, Width - 120f, 110f).Text("", DialogParts.TitleSize, DialogColors.Gold),
                    UiNode.Make("lblDes").Anchor(0.5f, 0.5f).At(0f, 20f, Width - 120f, 220f).Text("", DialogParts.BodySize, DialogColors.Ink),
                    DialogParts.Button("btnClaim", 0f, -230f, 380f, 120f, "", DialogColors.Ok))));

    /// <summary>Five stars "Star_0" … "Star_4", each with its filled mark as first child.</summary>
    private static UiNode Stars()
    {
        // Five slots of 150 units, 750 in all. Each star is 120 wide, which leaves 30 between
        // neighbours.
        var holder = UiNode.Make("StarsHolder").Anchor(0.5f, 0.5f).At(0f, 0f, 5 * 150f, 140f);
        // Subtracting 2, the middle index, centres the row: the stars land at -300, -150, 0, 150
        // and 300. Another number of stars means changing the loop's limit, this offset and the
        // holder's width together.
        for (var i = 0; i < 5; i++)
            holder.Add(UiNode.Make("Star_" + i.ToString(CultureInfo.InvariantCulture)).Anchor(0.5f, 0.5f).At((i - 2) * 150f, 0f, 120f, 120f)
                .Image(DialogColors.Cancel, ResultArt.RateStar, ResultArt.Atlas).Button().Add(
                    UiNode.Make("Fill").Fill(14f, 14f, 14f, 14f).Image(DialogColors.Gold, ResultArt.RateStar, ResultArt.Atlas, raycastTarget: false)));
        return holder;
    }
}
