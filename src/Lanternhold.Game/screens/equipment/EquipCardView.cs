/*
 * Finds the widgets of the equipment card and draws the parts that depend only on the piece and
 * its quality. InitView must run first, since it fills the widget fields that the drawing methods
 * write to. A derived view then calls DrawCard for the head of the card and RefreshQualityDesItems
 * for the ascension list. The two calls share no data except the widgets, and the list keeps its
 * row objects between calls. Level, cost and basic value labels are found here but not written
 * here.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// What the popup of an owned piece and the read-only card of an offered piece share: one layout, found under the
/// same paths, and the drawing of the piece's looks, its basic property's name and its ascension rows.
/// </summary>
public abstract class EquipCardView : ListeningView
{
    /// <summary>
    /// Qualities count from 1, while a row reads its upgrade step at quality minus 1: quality 2
    /// reads index 1 and quality 9 reads index 8. The order here is the order of the rows.
    /// </summary>
    public static readonly int[] ShownQualities = [2, 3, 4, 6, 9];

    protected const string Root = "Content/kuang_L";

    public Image? kuangL, pickuang, picRarity, picIcon, picS, picQuality, picBasicIcon;
    public Text? lblTitle, lblQualityLv, lblName, lblLv, lblGemTitle, lblBasicTitle, lblBasicName, lblBasicValue, lblQualityTitle, lblGoldValue, lblSilverValue;
    public GameObject? vfxS;
    public Button? btnMosaic, btnClose, btnEquip, btnUpgrade, btnReset;
    public Transform? gemsParent, qualityDesParent;
    public RectTransform? qualityScrollView;
    public SkeletonAnimation? upgradeVfx, basicVfx;

    /// <summary>
    /// Rows are made on demand, then hidden and reused, so the list never grows past the length of
    /// ShownQualities.
    /// </summary>
    private readonly List<EquipInfoQualityDesItem> qualityDesItems = new();

    public IReadOnlyList<EquipInfoQualityDesItem> QualityDesItems => qualityDesItems;

    public override void InitView()
    {
        base.InitView();
        // The empty path resolves to Root itself, the card's frame.
        kuangL = Find<Image>("");
        lblTitle = Find<Text>("/lblTitle");
        pickuang = Find<Image>("/Equip/pickuang");
        picRarity = Find<Image>("/Equip/picRarity");
        picIcon = Find<Image>("/Equip/picIcon");
        picS = Find<Image>("/Equip/picS");
        picQuality = Find<Image>("/Equip/picQuality");
        lblQualityLv = Find<Text>("/Equip/picQuality/lblLv");
        // Looked up with the nullable gameObject.Find rather than the Find helper below, so a
        // layout may lack this object; code using it has to allow for null.
        vfxS = gameObject.Find(Root + "/Equip/vfxS");
        lblName = Find<Text>("/Equip/lblName");
        lblLv = Find<Text>("/Equip/lblLv");
        btnMosaic = Find<Button>("/Equip/btnMosaic");
        lblGemTitle = Find<Text>("/Gems/lblGemTitle");
        gemsParent = gameObject.Find(Root + "/Gems/Gems")?.transform;
        lblBasicTitle = Find<Text>("/Basic/lblBasicTitle");
        picBasicIcon = Find<Image>("/Basic/Basic/picIcon");
        lblBasicName = Find<Text>("/Basic/Basic/lblName");
        lblBasicValue = Find<Text>("/Basic/Basic/lblValue");
        lblQualityTitle = Find<Text>("/GroupQualityDes/lblQualityTitle");
        qualityScrollView = gameObject.Find(Root + "/Scroll View")?.rectTransform;
        qualityDesParent = gameObject.Find(Root + "/Scroll View/Viewport/Grid")?.transform;
        lblGoldValue = Find<Text>("/Bottom/Coin/lblValue");
        lblSilverValue = Find<Text>("/Bottom/Silver/icon/lblValue");
        btnClose = Find<Button>("/kuang_R/btnClose");
        btnEquip = Find<Button>("/Bottom/BottomBtns/btnEquip");
        btnUpgrade = Find<Button>("/Bottom/BottomBtns/btnUpgrade");
        btnReset = Find<Button>("/Bottom/BottomBtns/btnReset");
        upgradeVfx = Find<SkeletonAnimation>("/Equip/fx_zbsj_1");
        basicVfx = Find<SkeletonAnimation>("/Basic/Basic/tx_ui_jssj_2");
    }

    /// <summary>The title, frame, badges, icon, "S" mark, name, section titles and basic property name of a piece of that quality.</summary>
    protected void DrawCard(Item item, int quality)
    {
        Set(lblTitle, Tools.GetLocalString(LocalizationId.equipinfoview_lbl_title));
        // One word, taken from the item's rarity, picks the frame, rarity and badge sprites; the
        // quality argument affects only the badge's level text.
        var word = ItemSprites.RarityWord((int)item.Rarity);
        ItemSprites.SetItems(pickuang, "zb_dikuang_" + word);
        ItemSprites.SetItems(picRarity, "item_rarity_" + word);
        ItemSprites.Set(picIcon, item.Icon);
        var sGrade = ItemSlot.IsSGrade(item);
        picS?.gameObject.SetActive(sGrade);
        vfxS?.SetActive(sGrade);
        // Rarity 3 hides the badge and rarity 4 shows it. When hidden, its sprite and level text
        // keep their old values, which are redrawn before it is shown again.
        var badge = (int)item.Rarity > 3;
        picQuality?.gameObject.SetActive(badge);
        if (badge)
        {
            ItemSprites.SetItems(picQuality, "equip_quality_" + word);
            Set(lblQualityLv, Tools.GetQualityLevelByQuality(quality));
        }
        Set(lblName, Tools.GetItemName(item));
        Set(lblGemTitle, Tools.GetLocalString(LocalizationId.equipinfoview_lbl_gemtitle));
        Set(lblBasicTitle, Tools.GetLocalString(LocalizationId.equipinfoview_lbl_basictitle));
        // Decides both the icon and the name, so the two cannot disagree: attack pieces show
        // attack, all others show hp.
        var attack = Tools.IsItemAttackEquip(item);
        ItemSprites.SetItems(picBasicIcon, attack ? "prop_atk" : "prop_hp");
        Set(lblBasicName, Tools.GetLocalString(attack ? LocalizationId.equipinfoview_basic_attack : LocalizationId.equipinfoview_basic_hp));
        Set(lblQualityTitle, Tools.GetLocalString(LocalizationId.equipinfoview_lbl_ascendtitle));
    }

    /// <summary>The ascension rows of the piece's family, one per shown quality, in cells of <typeparamref name="TRow"/>.</summary>
    protected void RefreshQualityDesItems<TRow>(Item item) where TRow : EquipInfoQualityDesItem
    {
        // Hiding comes first, so rows of the previous piece do not stay visible if the method
        // returns early or throws.
        foreach (var row in qualityDesItems) row.gameObject.SetActive(false);
        if (qualityDesParent is null) return;
        var data = DataManager.GetItemUpdateData().GetDataById(item.Data.Data.FatherID)
            ?? throw new InvalidOperationException($"the item-upgrade table has no row for family {item.Data.Data.FatherID}");
        for (var i = 0; i < ShownQualities.Length; i++)
        {
            // The first call makes five rows and later calls reuse them by index. A reused row
            // keeps the type it was made with, so one view must pass the same TRow each time.
            var row = i < qualityDesItems.Count ? qualityDesItems[i] : null;
            if (row is null)
            {
                row = ScreenParts.NewRow<TRow>(typeof(TRow).Name, qualityDesParent);
                row.transform.localPosition = System.Numerics.Vector3.Zero;
                qualityDesItems.Add(row);
            }
            row.gameObject.SetActive(true);
            // The row works out its own locked state by comparing the item's rarity with that of
            // the given quality.
            row.OnRefresh(item, data, ShownQualities[i]);
        }
        // Resets the scroll offset, so the position left from the previous piece does not carry
        // over.
        if (qualityDesParent is RectTransform grid) grid.anchoredPosition = System.Numerics.Vector2.Zero;
    }

    protected static Text? Label(Component? owner) => ScreenParts.Label(owner, ScreenParts.ItemLabelName);

    protected static void Set(Text? label, string text) => ScreenParts.SetText(label, text);

    /// <summary>
    /// Paths are relative to Root and must begin with a slash, because the two strings are simply
    /// joined.
    /// </summary>
    protected T Find<T>(string path) where T : Component => gameObject.Need<T>(Root + path);
}
