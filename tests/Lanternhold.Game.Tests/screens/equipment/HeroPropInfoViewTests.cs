/*
 * Checks the hero attribute panel alone, instantiated from its template and fed by a fake source
 * whose container and bonus step each test can replace. OnOpen fetches a container, writes most
 * rows, applies the hero bonuses and only then writes attack and HP. The list of heroes asked for
 * serves as a redraw counter, which is how the language tests tell a rebuild from an ignored
 * event. Separate theories pin the two number formats that the rows use.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.Screens.Equipment;

/// <summary>The hero attribute panel built from its layout, over an attribute source that hands out a prepared container.</summary>
public sealed class HeroPropInfoViewTests : LobbyScreenTest
{
    /// <summary>
    /// The make delegate runs on each request, so a redraw starts from a new container and bonuses
    /// do not pile up. The bonus does nothing unless a test sets it.
    /// </summary>
    private sealed class PreparedAttributes : IHeroAttributes
    {
        public Func<AttributeContainer> make = () => new AttributeContainer();
        public Action<AttributeContainer> bonus = _ => { };
        public readonly List<HeroItemData> asked = new();

        public AttributeContainer GetAttributes(HeroItemData hero)
        {
            asked.Add(hero);
            return make();
        }

        public void ApplyHeroBonus(AttributeContainer container) => bonus(container);
    }

    private readonly PreparedAttributes attributes = new();
    private readonly HeroPropInfoView panel;

    public HeroPropInfoViewTests()
    {
        HeroAttributes.Source = attributes;
        HeroPropInfoPanelTemplate.Register(Host.Runtime.Templates);
        var go = EngineObject.Instantiate(Tinloom.ResourceManager.Load<Engine.Template>(HeroPropInfoPanelTemplate.Path)!, Canvas);
        panel = go.GetComponent<HeroPropInfoView>()!;
        // The panel starts hidden, so a test that finds it active after OnOpen knows that OnOpen
        // itself showed it.
        go.SetActive(false);
    }

    private static HeroItemData Hero(int id) => DataManager.GetHeroData().GetDataById(id.ToString())!;

    private string Value(string row) => TextAt(panel.gameObject, "Content/Prop/" + row + "/lblValue");

    private Text Label(string path) => At(panel.gameObject, path).GetComponent<Text>()!;

    [Fact]
    public void Rows_read_the_attributes_before_the_hero_bonuses_and_attack_and_HP_after_them()
    {
        // Values sit on or near rounding edges, such as 13.5 and 0.5 percent, so a wrong rounding
        // rule or a wrong read order changes the text.
        attributes.make = () =>
        {
            var c = new AttributeContainer();
            c.dmg.BaseValue = 199.9f;
            c.dmg.Mul(0.015f);
            c.maxHp.BaseValue = 1000.9f;
            c.maxHp.Mul(0.005f);
            c.speed.BaseValue = 5f;
            c.reduceDamage.BaseValue = -0.125f;
            c.critical.BaseValue = 0.135f;
            c.elementProperty = [1f, 1.2f, 1f, 0.5f, 1.25f];
            return c;
        };
        // Speed jumps to 99 here while its row must still say 5, which proves that the row was
        // read before this step. The new HP base of 2000.99 must show, which proves that HP was
        // read after it.
        attributes.bonus = c =>
        {
            c.dmg.Mul(1f);
            c.maxHp.BaseValue = 2000.99f;
            c.speed.BaseValue = 99f;
        };

        panel.OnOpen(Hero(1));

        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal([Hero(1)], attributes.asked);
        Assert.Equal("Warden", TextAt(panel.gameObject, "Content/lblHeroName"));
        Assert.Equal("Speed", TextAt(panel.gameObject, "Content/Prop/Speed/icon/lblName"));
        Assert.Equal("5", Value("Speed"));
        Assert.Equal("12%", Value("DmgReduce"));      // |−0.125| × 100 = 12.5, to even
        Assert.Equal("200%", Value("DmgCrit"));       // the container's base critical damage
        Assert.Equal("14%", Value("CritPercent"));    // 13.5, to even
        Assert.Equal("0%", Value("HPPercent"));       // 0.5, to even; the modifier, not the value
        Assert.Equal("2%", Value("AtkPercent"));      // 1.5, to even, read before the bonus doubled it
        Assert.Equal("120%", Value("Fire"));
        Assert.Equal("100%", Value("Ice"));
        Assert.Equal("50%", Value("Thunder"));
        Assert.Equal("125%", Value("AD"));
        Assert.Equal("402", Value("Atk"));       // 199.9 × (1 + 0.015 + 1), cut
        Assert.Equal("2010", Value("HP"));      // 2000.99 × 1.005 = 2010.99, cut
    }

    /// <summary>
    /// The -0.5 case separates cutting from flooring: flooring would give -1, and the text must
    /// also be a plain 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(199.9f, "199")]
    [InlineData(-0.5f, "0")]
    [InlineData(7f, "7")]
    public void Whole_values_are_cut_toward_zero(float value, string text) => Assert.Equal(text, HeroPropInfoView.Whole(value));

    /// <summary>
    /// 0.5 goes down to 0 and 1.5 goes up to 2, each to the even neighbour. A small negative such
    /// as -0.4 must print 0% without a sign.
    /// </summary>
    [Theory]
    [InlineData(0.005f, "0%")]
    [InlineData(0.015f, "2%")]
    [InlineData(-0.004f, "0%")]
    [InlineData(2f, "200%")]
    public void Percent_rows_round_halves_to_even(float fraction, string text) => Assert.Equal(text, HeroPropInfoView.Percent(fraction));

    [Fact]
    public void A_locked_heros_bonus_row_is_grey_and_inactive_and_turns_green_once_the_hero_is_bought()
    {
        // The level is set while hero 3 is still locked. Unlocking must keep it, because the value
        // expected later is the one for level 2.
        PlayerDoc.Doc.SetHeroLevel(3, 2);
        panel.OnOpen(Hero(1));

        // These references are taken once and checked again after the second OnOpen, so the panel
        // has to restyle the same widgets and undo the grey colours and material.
        var name = Label("Content/Prop/HPBonus/icon/lblName");
        var value = Label("Content/Prop/HPBonus/lblValue");
        var icon = At(panel.gameObject, "Content/Prop/HPBonus/icon").GetComponent<Image>()!;
        Assert.Equal("HP bonus", name.text);
        Assert.Equal("Not active", value.text);
        Assert.Equal(HeroPropInfoView.InactiveColor, name.color);
        Assert.Equal(HeroPropInfoView.InactiveColor, value.color);
        Assert.Equal(Lanternhold.Game.Shell.Widgets.UIImageGray.GetGrayMat(), icon.material);
        Assert.Equal("1%", Value("AtkBonus"));  // hero 1, FS of level 1
        Assert.Equal(HeroPropInfoView.BonusValueColor, Label("Content/Prop/AtkBonus/lblValue").color);

        PlayerDoc.Doc.UnlockHero(3);
        panel.OnOpen(Hero(1));

        Assert.Equal("2.8%", value.text);      // hero 3's QS at level 2
        Assert.Equal(HeroPropInfoView.BonusNameColor, name.color);
        Assert.Equal(HeroPropInfoView.BonusValueColor, value.color);
        Assert.Null(icon.material);
    }

    [Theory]
    [InlineData(4, "DmgReduceBonus", 0.016f)]
    [InlineData(5, "CritPercentBonus", 0.018f)]
    public void Heroes_four_and_five_read_their_own_bonus_columns(int hero, string row, float fraction)
    {
        PlayerDoc.Doc.UnlockHero(hero);
        panel.OnOpen(Hero(1));
        // Bonus rows keep their decimals, unlike the rounded percent rows: 0.016 becomes 1.6%. G7
        // hides float noise from the multiplication, and the invariant culture keeps the decimal
        // point on any machine.
        Assert.Equal((fraction * 100f).ToString("G7", System.Globalization.CultureInfo.InvariantCulture) + "%", Value(row));
    }

    [Fact]
    public void A_language_change_rebuilds_the_rows_and_before_any_hero_changes_nothing()
    {
        // Activating the panel directly, without OnOpen, lets the event arrive while no hero has
        // been set. The rows must stay blank and the source unasked.
        panel.gameObject.SetActive(true);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshLanguage, null);
        Assert.Empty(attributes.asked);
        Assert.Equal("", Value("Speed"));

        panel.OnOpen(Hero(2));
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshLanguage, null);
        // One request comes from OnOpen and one from the event. The count must stay at 2 after the
        // panel is closed, so a hidden panel ignores the event.
        Assert.Equal(2, attributes.asked.Count);

        TapAt(At(panel.gameObject, "Content/btnClose"));
        Assert.False(panel.gameObject.activeSelf);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshLanguage, null);
        Assert.Equal(2, attributes.asked.Count);
    }

    [Fact]
    public void Without_an_attribute_source_the_captions_and_bonuses_are_written_and_the_gap_is_logged()
    {
        // With no source the attribute rows have nothing to read, but captions and hero bonuses do
        // not depend on it and must still be written, with an error in the log.
        HeroAttributes.Source = null;
        panel.OnOpen(Hero(1));

        Assert.Equal("Attack", TextAt(panel.gameObject, "Content/Prop/Atk/icon/lblName"));
        Assert.Equal("1%", Value("AtkBonus"));
        Assert.Contains(Lines(LogLevel.Error), l => l.Contains("no hero attribute source"));
    }
}
