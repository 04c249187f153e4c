using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>Look-ups and small rules the hero and pet screens share.</summary>
internal static class HeroScreenParts
{
    /// <summary>The "held of needed" line: red while fewer are held than needed, green otherwise.</summary>
    public const string HeldOfNeeded = "<color={0}>{1}</color><color=#b7ad9a>/{2}</color>";

    public const string ShortColour = "#ff2d3d";
    public const string EnoughColour = "#21bf31";

    public static string FormatHeldOfNeeded(int held, int needed) =>
        string.Format(CultureInfo.InvariantCulture, HeldOfNeeded, held < needed ? ShortColour : EnoughColour, held, needed);

    /// <summary>
    /// Takes a hero's price from the player in the price's own currency: diamonds (type 1) raise
    /// <see cref="EventName.OnAllCostDiamonds"/>, gold is type 0. Short of it, the matching shortage dialog opens and
    /// nothing is taken; a price in another currency takes nothing. Answers whether it was paid, and how much of each.
    /// </summary>
    public static bool PayForHero(MoneyHeroLocked price, out int goldSpent, out int diamondsSpent)
    {
        var player = PlayerDoc.Doc;
        var cost = price.Money;
        goldSpent = diamondsSpent = 0;
        switch (price.Type)
        {
            case 1:
                if (player.Diamonds < cost)
                {
                    ViewManager.Instance.OpenView<ViewBase>(ViewName.GemTipsView, null);
                    return false;
                }
                player.Diamonds -= cost;
                diamondsSpent = cost;
                EventDispatcher.Instance.InvokeTrigger(EventName.OnAllCostDiamonds, cost);
                return true;
            case 0:
                if (!(player.Gold >= cost))
                {
                    ViewManager.Instance.OpenView<ViewBase>(ViewName.GoldTipsView, null);
                    return false;
                }
                player.Gold -= cost;
                goldSpent = cost;
                return true;
            default:
                return false; // a price in another currency buys nothing
        }
    }

    /// <summary>The hero row of <paramref name="heroId"/>; none (logged) when the table has no such hero.</summary>
    public static HeroItemData? HeroRow(int heroId)
    {
        foreach (var hero in DataManager.GetHeroData().itemList)
            if (hero.Data.id == heroId) return hero;
        Log.Warning($"no hero row {heroId}");
        return null;
    }

    /// <summary>A hero's lock conditions: the description of each rule that has one, each followed by a line break.</summary>
    public static string LockConditions(HeroItemData hero)
    {
        var text = new System.Text.StringBuilder();
        foreach (var rule in hero.lockList)
            if (rule.Description() is { } line) text.Append(line).Append('\n');
        return text.ToString();
    }

    /// <summary>A hero's description with its level bonus in percent filled in, as the hero screen shows it.</summary>
    public static string Description(HeroItemData hero)
    {
        var id = hero.Data.id;
        return Tools.GetLocalString(hero.Data.description, Percent(HeroBonus(id, PlayerDoc.Doc.GetHeroLevel(id))));
    }

    /// <summary>
    /// A hero trial's reward for a watched video: the video is counted, the next battle starts with
    /// <paramref name="heroId"/> (the hero in use and the hero's lock stay as they were) and the lobby lands on the map,
    /// where that battle is started.
    /// </summary>
    public static void GrantTrial(object screen, int heroId)
    {
        PlayerDoc.Doc.VideoCount += 1;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, screen);
        if (Shell.Scenes.GameManager.Instance is { } root) root.BattleHeroId = heroId;
        DebugTool.Log("HeroTrail DoReward :" + heroId);
        Map.MapView.Lobby.OpenMapView();
    }

    /// <summary>
    /// Shows one base-skill cell per skill of <paramref name="baseSkills"/> that the skill table holds, reusing cells
    /// by position and making more under <paramref name="parent"/> with <paramref name="onClick"/> on their taps; the
    /// cells left over are hidden. A skill the table lacks is logged and skipped.
    /// </summary>
    public static void RefreshBaseSkills(List<HeroBaseSkillItem> cells, string[]? baseSkills, Transform parent, Action<NewSkillItemData> onClick)
    {
        foreach (var cell in cells) cell.gameObject.SetActive(false);
        if (baseSkills is null) return;
        var i = 0;
        foreach (var s in baseSkills)
        {
            if (SkillOfBase(s) is not { } skill)
            {
                Log.Warning($"a hero names base skill {s}, which the skill table lacks");
                continue;
            }
            HeroBaseSkillItem cell;
            if (i < cells.Count)
            {
                cell = cells[i];
                cell.gameObject.SetActive(true);
            }
            else
            {
                cell = NewCell<HeroBaseSkillItem>(nameof(HeroBaseSkillItem), parent);
                cell.OnItemClick += onClick;
                cells.Add(cell);
            }
            cell.OnRefresh(skill);
            i++;
        }
    }

    /// <summary>A hero's level line: "Lv.{level}", or the max-level word from level 20 on.</summary>
    public static string LevelText(int level) => level >= HeroItemData.MaxLevel
        ? Tools.GetLocalString(LocalizationId.equipview_lbl_heroLv, Tools.GetLocalString(LocalizationId.common_lbl_maxLv))
        : Tools.GetLocalString(LocalizationId.equipview_lbl_heroLv, level);

    /// <summary>A hero's level-bonus line at <paramref name="level"/>, under the caption of that hero's bonus.</summary>
    public static string BonusText(int heroId, int level) =>
        Tools.GetLocalString(HeroView.GetHeroBonusLabel(heroId), Percent(HeroBonus(heroId, level)));

    /// <summary>The currency icon of a price: the gem for diamonds (type 1), the coin for anything else.</summary>
    public static string MoneyIcon(MoneyHeroLocked price) => price.Type == 1 ? "icon_gem1" : "icon_coin";

    /// <summary>A percentage of a fraction in general formatting: 0.05 gives "5", 0.125 gives "12.5".</summary>
    public static string Percent(float fraction) => (fraction * 100f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The hero in use; 1 when none was chosen.</summary>
    public static int CurHeroId => PlayerDoc.Doc.CurHeroId > 0 ? PlayerDoc.Doc.CurHeroId : 1;

    /// <summary>Hero <paramref name="heroId"/>'s level bonus at <paramref name="level"/>; 0 when the bonus table has no such level.</summary>
    public static float HeroBonus(int heroId, int level)
    {
        if (DataManager.GetHeroBonusData().GetDataById(level) is { } row) return row.GetCurHeroData(heroId);
        Log.Warning($"no hero bonus row for level {level}");
        return 0f;
    }

    /// <summary>The skill row of a base-skill or upgrade entry: base id × 10 + 1.</summary>
    public static NewSkillItemData? SkillOfBase(int baseId) => DataManager.GetNewSkillData().GetDataById(baseId * 10 + 1);

    public static NewSkillItemData? SkillOfBase(string baseId) =>
        int.TryParse(baseId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? SkillOfBase(id) : null;

    public static void SetSprite(Image? image, SpriteHandle? sprite)
    {
        if (image is null || sprite is null) return;
        image.SetSprite(sprite.atlas, sprite.name);
        // Layouts tint an empty icon slot; a picture shows in its own colours.
        image.color = new Engine.Color(1f, 1f, 1f, image.color.a);
    }

    public static void SetSprite(Image? image, string atlas, string name) =>
        SetSprite(image, ResourceManager.LoadSprite(atlas, name));

    /// <summary>A button that cannot be pressed is drawn grey; a usable one in its own colour.</summary>
    public static void SetUsable(Button? button, bool usable)
    {
        if (button is null) return;
        button.interactable = usable;
        if (button.GetComponent<Image>() is { } image)
        {
            if (usable) UIImageGray.SetDefault(image);
            else UIImageGray.SetGray(image);
        }
    }

    /// <summary>A new list cell from "Prefab/UI/UIItem/" + <paramref name="itemName"/> at local position zero and scale one, initialised.</summary>
    public static T NewCell<T>(string itemName, Transform parent) where T : UIItemBase
    {
        var path = UIItemBase.ResPath + itemName;
        var template = ResourceManager.Load<Template>(path) ?? throw new KeyNotFoundException($"no list item template at '{path}'");
        var go = EngineObject.Instantiate(template, parent);
        go.transform.localPosition = System.Numerics.Vector3.Zero;
        go.transform.localScale = System.Numerics.Vector3.One;
        var cell = go.GetComponent<T>() ?? throw new InvalidOperationException($"the template '{path}' has no {typeof(T).Name}");
        cell.EnsureInit();
        return cell;
    }

    /// <summary>
    /// A display model under <paramref name="parent"/> with its placement reset; none (logged) when there is no
    /// template at the path, so a missing model leaves the screen usable.
    /// </summary>
    public static GameObject? LoadModel(string path, Transform parent)
    {
        var template = ResourceManager.Load<Template>(path);
        if (template is null)
        {
            Log.Warning("no display model at " + path);
            return null;
        }
        var model = EngineObject.Instantiate(template, parent);
        model.transform.Normalize();
        return model;
    }
}
