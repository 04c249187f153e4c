/*
 * Lists a hero's battle attributes and the level bonuses of five heroes as text rows. OnOpen
 * stores the hero, activates the panel, makes sure the labels are bound and calls RefreshInfo,
 * which also runs again when the language changes. RefreshInfo takes a fresh attribute container
 * from HeroAttributes.Source, writes most rows from it, then folds the hero bonuses in and writes
 * attack and HP. The bonus rows are worked out separately from the player's hero levels, so they
 * are refreshed even when no attribute source is registered.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The attribute breakdown of one hero as it enters a battle: attack, HP, speed, damage reduction, critical damage
/// and chance, the HP and attack percentages, the four element strengths, and the five heroes' level bonuses. A
/// panel of the equipment screen; it only reads.
/// </summary>
public sealed class HeroPropInfoView : ListeningPanel
{
    /// <summary>
    /// Bounds the bonus loop, which indexes BonusRows and the label pairs in RefreshInfo. Both hold
    /// five entries, so a larger count needs entries in both or the loop runs past their end.
    /// </summary>
    public const int BonusHeroCount = 5;

    public static readonly Color BonusNameColor = Color.FromBytes(183, 173, 154);
    public static readonly Color BonusValueColor = Color.FromBytes(33, 139, 37);
    /// <summary>
    /// Used for both the name and the value of a bonus that is not active.
    /// </summary>
    public static readonly Color InactiveColor = Color.FromBytes(75, 75, 75);

    /// <summary>The attribute rows in layout order: path segment and caption.</summary>
    public static readonly IReadOnlyList<(string row, LocalizationId caption)> AttributeRows =
    [
        ("Atk", LocalizationId.heropropinfoview_atk), ("HP", LocalizationId.heropropinfoview_hp),
        ("Speed", LocalizationId.heropropinfoview_speed), ("DmgReduce", LocalizationId.heropropinfoview_dmg_reduce),
        ("DmgCrit", LocalizationId.heropropinfoview_dmg_crit), ("CritPercent", LocalizationId.heropropinfoview_crit_percent),
        ("HPPercent", LocalizationId.heropropinfoview_hp_percent), ("AtkPercent", LocalizationId.heropropinfoview_atk_percent),
        ("Fire", LocalizationId.heropropinfoview_fire_strengthen), ("Thunder", LocalizationId.heropropinfoview_thunder_strengthen),
        ("Ice", LocalizationId.heropropinfoview_ice_strengthen), ("AD", LocalizationId.heropropinfoview_ad_strengthen),
    ];

    /// <summary>The bonus rows of heroes 1 to 5, in table order.</summary>
    public static readonly IReadOnlyList<(string row, LocalizationId caption)> BonusRows =
    [
        ("AtkBonus", LocalizationId.heropropinfoview_atk_bonus), ("DmgCritBonus", LocalizationId.heropropinfoview_dmgcrit_bonus),
        ("HPBonus", LocalizationId.heropropinfoview_hp_bonus), ("DmgReduceBonus", LocalizationId.heropropinfoview_dmgreduce_bonus),
        ("CritPercentBonus", LocalizationId.heropropinfoview_critpercent_bonus),
    ];

    public Text? lblHeroName;
    public Button? btnClose;
    /// <summary>
    /// Init fills each name and value pair through Row. RefreshInfo lists the name labels again in
    /// the order of AttributeRows.
    /// </summary>
    public Text? lblAtkName, lblAtkValue, lblHPName, lblHPValue, lblSpeedName, lblSpeedValue, lblDmgReduceName, lblDmgReduceValue;
    public Text? lblDmgCritName, lblDmgCritValue, lblCritPercentName, lblCritPercentValue, lblHpPercentName, lblHpPercentValue;
    public Text? lblAtkPercentName, lblAtkPercentValue, lblFireName, lblFireValue, lblThunderName, lblThunderValue;
    public Text? lblIceName, lblIceValue, lblADName, lblADValue;
    public Text? lblAtkBonusName, lblAtkBonusValue, lblDmgCritBonusName, lblDmgCritBonusValue, lblHpBonusName, lblHpBonusValue;
    public Text? lblDmgReduceBonusName, lblDmgReduceBonusValue, lblCritPercentBonusName, lblCritPercentBonusValue;

    /// <summary>
    /// Kept in fields so that Listen passes the same delegates for hooking and unhooking.
    /// </summary>
    private readonly Action onBtnCloseClick;
    private readonly EventHandler onLocalized;

    public HeroPropInfoView()
    {
        onBtnCloseClick = OnBtnCloseClick;
        onLocalized = OnLocalized;
    }

    /// <summary>The hero shown last.</summary>
    public HeroItemData? heroData { get; private set; }

    /// <summary>
    /// The path segments given to Row are spelled out here and must match the layout. RefreshInfo
    /// takes only the captions from AttributeRows and BonusRows, so changing a segment in those
    /// tables does not change which label is bound.
    /// </summary>
    public override void Init()
    {
        base.Init();
        lblHeroName = Label("Content/lblHeroName");
        btnClose = gameObject.Find<Button>("Content/btnClose");
        (lblAtkName, lblAtkValue) = Row("Atk");
        (lblHPName, lblHPValue) = Row("HP");
        (lblSpeedName, lblSpeedValue) = Row("Speed");
        (lblDmgReduceName, lblDmgReduceValue) = Row("DmgReduce");
        (lblDmgCritName, lblDmgCritValue) = Row("DmgCrit");
        (lblCritPercentName, lblCritPercentValue) = Row("CritPercent");
        (lblHpPercentName, lblHpPercentValue) = Row("HPPercent");
        (lblAtkPercentName, lblAtkPercentValue) = Row("AtkPercent");
        (lblFireName, lblFireValue) = Row("Fire");
        (lblThunderName, lblThunderValue) = Row("Thunder");
        (lblIceName, lblIceValue) = Row("Ice");
        (lblADName, lblADValue) = Row("AD");
        (lblAtkBonusName, lblAtkBonusValue) = Row("AtkBonus");
        (lblDmgCritBonusName, lblDmgCritBonusValue) = Row("DmgCritBonus");
        (lblHpBonusName, lblHpBonusValue) = Row("HPBonus");
        (lblDmgReduceBonusName, lblDmgReduceBonusValue) = Row("DmgReduceBonus");
        (lblCritPercentBonusName, lblCritPercentBonusValue) = Row("CritPercentBonus");
    }

    protected override void Listen(bool on)
    {
        // The panel shown inside another screen has no close button of its own.
        if (btnClose is not null) ScreenParts.Hook(btnClose.onClick, onBtnCloseClick, on);
        // A language change reruns RefreshInfo, which fetches the captions again and recomputes
        // the values as well.
        ScreenParts.Hook(EventName.RefreshLanguage, onLocalized, on);
    }

    /// <summary>Shows the panel for <paramref name="data"/> (a <see cref="HeroItemData"/>) and lists its attributes.</summary>
    public void OnOpen(object? data)
    {
        // Anything other than a HeroItemData, null included, leaves heroData null. The panel is
        // still shown, but RefreshInfo then returns at once and the labels keep their previous
        // text.
        heroData = data as HeroItemData;
        gameObject.SetActive(true);
        // The labels must be bound before RefreshInfo writes to them.
        EnsureInit();
        RefreshInfo();
    }

    /// <summary>
    /// Only hides the panel; heroData stays set, so a later refresh still has a hero to draw.
    /// </summary>
    public void OnClose() => gameObject.SetActive(false);

    public void OnBtnCloseClick() => OnClose();

    public void OnLocalized(object? data) => RefreshInfo();

    /// <summary>
    /// Writes one bonus row. An inactive bonus shows the localized inactive word in place of its
    /// value, with both texts in InactiveColor. If either label is missing, the row is left
    /// untouched.
    /// </summary>
    public void SetBonusText(Text? lblName, Text? lblValue, string name, string value, bool active)
    {
        if (lblName is null || lblValue is null) return;
        lblName.text = name;
        lblValue.text = active ? value : Tools.GetLocalString(LocalizationId.heropropinfoview_bonus_inactivated);
        lblName.color = active ? BonusNameColor : InactiveColor;
        lblValue.color = active ? BonusValueColor : InactiveColor;
        // The name label sits under the row's icon object, so its parent carries the image that is
        // grayed.
        ScreenParts.SetGray(lblName.transform.parent?.gameObject.GetComponent<Image>(), !active);
    }

    /// <summary>Rebuilds every row from fresh attributes; with no hero given yet nothing changes.</summary>
    private void RefreshInfo()
    {
        var hero = heroData;
        if (hero is null) return;
        if (lblHeroName is not null) lblHeroName.text = Tools.GetLocalString(hero.Data.name);
        // Must keep the order of AttributeRows, because index i pairs a label here with its
        // caption there.
        Text?[] captions = [lblAtkName, lblHPName, lblSpeedName, lblDmgReduceName, lblDmgCritName, lblCritPercentName, lblHpPercentName,
            lblAtkPercentName, lblFireName, lblThunderName, lblIceName, lblADName];
        for (var i = 0; i < captions.Length; i++)
            if (captions[i] is { } caption) caption.text = Tools.GetLocalString(AttributeRows[i].caption);

        // Without a source only the attribute values are skipped; the captions above and the bonus
        // rows below are still written.
        if (HeroAttributes.Source is not { } source)
            Log.Error("HeroPropInfoView: no hero attribute source is registered; the attribute values stay as they were");
        else
        {
            // The source returns a new container on each call, so the bonuses folded in below do
            // not pile up from one refresh to the next.
            var attributes = source.GetAttributes(hero);
            // Speed is a plain number with up to seven significant digits, not a percentage.
            Set(lblSpeedValue, attributes.speed.Value.ToString("G7", CultureInfo.InvariantCulture));
            // The sign is dropped, so a stored -0.2 and 0.2 both show "20%".
            Set(lblDmgReduceValue, Percent(MathF.Abs(attributes.reduceDamage.Value)));
            Set(lblDmgCritValue, Percent(attributes.criticalDmg.Value));
            Set(lblCritPercentValue, Percent(attributes.critical.Value));
            // This row and the attack percentage show only the multiplier part of the attribute,
            // while the HP and attack rows show its full value.
            Set(lblHpPercentValue, Percent(attributes.maxHp.mul));
            Set(lblAtkPercentValue, Percent(attributes.dmg.mul));
            // The element index does not follow the row order: fire is 1, ice 2, thunder 3 and AD
            // 4.
            Set(lblFireValue, Percent(Element(attributes, 1)));
            Set(lblThunderValue, Percent(Element(attributes, 3)));
            Set(lblIceValue, Percent(Element(attributes, 2)));
            Set(lblADValue, Percent(Element(attributes, 4)));
            // The order matters: the rows above show the hero without the level bonuses, while
            // attack and HP below include them. Calling this earlier would mix the bonuses into
            // the rows above, although they have rows of their own further down.
            source.ApplyHeroBonus(attributes);
            Set(lblAtkValue, Whole(attributes.dmg.Value));
            Set(lblHPValue, Whole(attributes.maxHp.Value));
        }

        (Text? name, Text? value)[] bonusLabels =
        [
            (lblAtkBonusName, lblAtkBonusValue), (lblDmgCritBonusName, lblDmgCritBonusValue), (lblHpBonusName, lblHpBonusValue),
            (lblDmgReduceBonusName, lblDmgReduceBonusValue), (lblCritPercentBonusName, lblCritPercentBonusValue),
        ];
        // n is the hero id, counted from 1, so the matching caption and labels are at n - 1.
        for (var n = 1; n <= BonusHeroCount; n++)
        {
            // Unlike Percent this keeps decimals: a bonus of 0.125 shows "12.5%", where Percent
            // would give "12%". It is computed for locked heroes too, though SetBonusText then
            // shows the inactive word instead.
            var value = (HeroBonus(n) * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";
            var bonusHero = DataManager.GetHeroData().GetDataById(n.ToString(CultureInfo.InvariantCulture));
            // A hero with no data entry fails the pattern and counts as inactive, just like a
            // locked one.
            var active = bonusHero is { IsLocked: false };
            SetBonusText(bonusLabels[n - 1].name, bonusLabels[n - 1].value, Tools.GetLocalString(BonusRows[n - 1].caption), value, active);
        }
    }

    /// <summary>Hero n's level bonus: its column of the hero-bonus row of hero n's level (hero 4 reads WS, damage reduction; hero 5 YMR, critical chance).</summary>
    public static float HeroBonus(int heroId)
    {
        // A level below 1 reads the row of level 1. There is no upper clamp, so a level beyond the
        // table logs an error and yields 0, which an unlocked hero shows as "0%".
        var level = PlayerDoc.Doc.GetHeroLevel(heroId);
        if (DataManager.GetHeroBonusData().GetDataById(level < 1 ? 1 : level) is not { } row)
        {
            Log.Error($"HeroPropInfoView: no hero-bonus row for level {level} of hero {heroId}");
            return 0f;
        }
        return row.GetCurHeroData(heroId);
    }

    /// <summary>× 100 in single precision (adding 0 turns a negative zero into "0"), rounded half to even, then "%": 0.125 shows "12%", 0.135 "14%".</summary>
    public static string Percent(float fraction) =>
        (MathF.Round(fraction * 100f, MidpointRounding.ToEven) + 0f).ToString("0", CultureInfo.InvariantCulture) + "%";

    /// <summary>Truncated toward zero: 199.9 shows "199".</summary>
    public static string Whole(float value) => (MathF.Truncate(value) + 0f).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// An element array too short for the index counts as no strength, so its row shows "0%"
    /// instead of throwing.
    /// </summary>
    private static float Element(AttributeContainer attributes, int index) =>
        index < attributes.elementProperty.Length ? attributes.elementProperty[index] : 0f;

    private static void Set(Text? label, string text) => ScreenParts.SetText(label, text);

    private Text? Label(string path) => gameObject.Find<Text>(path);

    /// <summary>
    /// Row "Atk" gives Content/Prop/Atk/icon/lblName for the name and Content/Prop/Atk/lblValue for
    /// the value; SetBonusText relies on the name being under the icon.
    /// </summary>
    private (Text? name, Text? value) Row(string row) =>
        (Label("Content/Prop/" + row + "/icon/lblName"), Label("Content/Prop/" + row + "/lblValue"));
}
