using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// One row of the equipment popup's ascension list: what the piece gains at one quality (a stat description and
/// the skills it unlocks), drawn locked until the piece reaches that quality's rarity.
/// </summary>
public class EquipInfoQualityDesItem : UIItemBase
{
    /// <summary>A locked step's text: dimmer than an unlocked one's, still readable on the row.</summary>
    public static readonly Color LockedColor = Color.FromBytes(132, 124, 112);
    public static readonly Color SkillColor = Color.FromBytes(183, 173, 155);
    public const string SkillsAtlas = "Atlas/Skills";
    /// <summary>The skill line's layout; lines are made from it, as a laid-out object cannot be copied at run time.</summary>
    public const string SkillLinePath = ResPath + "EquipInfoSkillLine";

    public Image? picIcon;
    public Image? piclock;
    public Text? templateDes;
    public GameObject? UnlockObjs;
    public Text? lblTitle;
    public GameObject? templateSkill;
    private readonly List<GameObject> skillItems = new();

    public Item? equipItem { get; private set; }
    public ItemUpdateItemData? data { get; private set; }
    public int quality { get; private set; }
    public ItemRarity rarity { get; private set; }

    public IReadOnlyList<GameObject> SkillItems => skillItems;

    public bool IsLocked => equipItem is null || equipItem.Rarity < rarity;

    /// <summary>Whether the skill lines are drawn locked: with the row, unless the card draws them all active.</summary>
    protected virtual bool SkillLinesLocked => IsLocked;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Find<Image>("picIcon");
        piclock = gameObject.Find<Image>("picIcon/piclock");
        templateDes = gameObject.Find<Text>("templateDes");
        UnlockObjs = transform.Find("UnlockObjs")?.gameObject;
        lblTitle = gameObject.Find<Text>("UnlockObjs/lblTitle");
        templateSkill = transform.Find("UnlockObjs/templateSkill")?.gameObject;
    }

    public void OnRefresh(Item item, ItemUpdateItemData upgrade, int q)
    {
        equipItem = item;
        data = upgrade;
        quality = q;
        rarity = Tools.GetItemRarityByQuality(q);
        var locked = IsLocked;
        var colour = locked ? LockedColor : Tools.GetItemRarityColor((int)rarity);
        ItemSprites.SetItems(picIcon, Tools.GetEquipQualityIconName(q));
        piclock?.gameObject.SetActive(locked);

        var u = upgrade.fatherUpdates[q - 1];
        var skills = u.skillStats.Where(s => Kind(s) is >= 1000 and <= 1999).ToList();
        var hasDescription = u.characterStats.Count > 0 || u.skillStats.Any(s => Kind(s) is >= 2000 and <= 2999);
        if (templateDes is not null)
        {
            templateDes.gameObject.SetActive(hasDescription);
            if (hasDescription)
            {
                // The text names the step's bonuses in entry order; the skill bonuses' parts go under their skills, the rest is this line.
                var parts = Tools.GetLocalString(upgrade.fatherDes[q - 1].des ?? "").Split(';');
                templateDes.text = string.Join(", ", parts.Skip(skills.Count));
                templateDes.color = colour;
            }
        }

        var hasSkills = u.addSkill.Count > 0 || skills.Count > 0;
        UnlockObjs?.SetActive(hasSkills);
        if (!hasSkills) return;
        if (lblTitle is not null)
        {
            lblTitle.text = Tools.GetLocalString(LocalizationId.equipinfoview_des_unlockskill);
            lblTitle.color = colour;
        }
        RefreshTemplateSkills(skills, u.addSkill, upgrade.fatherDes[q - 1].des ?? "");
    }

    private static int Kind(AddSkillStat stat) => stat.values.Length > 0 ? (int)MathF.Truncate(stat.values[0]) : 0;

    private void RefreshTemplateSkills(List<AddSkillStat> stats, List<int> added, string descriptionKey)
    {
        foreach (var line in skillItems) line.SetActive(false);
        if (templateSkill is null || UnlockObjs is null) return;
        var parts = Tools.GetLocalString(descriptionKey).Split(';');
        var count = stats.Count + added.Count;
        for (var i = 0; i < count; i++)
        {
            GameObject line;
            if (i < skillItems.Count) line = skillItems[i];
            else
            {
                var template = Shell.ResourceManager.Load<Template>(SkillLinePath) ?? throw new KeyNotFoundException($"no skill line template at '{SkillLinePath}'");
                line = EngineObject.Instantiate(template, UnlockObjs.transform);
                line.transform.localScale = System.Numerics.Vector3.One;
                skillItems.Add(line);
            }
            RefreshItem(line, i < stats.Count ? stats[i] : null, i < stats.Count ? 0 : added[i - stats.Count], i, parts);
            line.SetActive(true);
        }
    }

    private void RefreshItem(GameObject line, AddSkillStat? stat, int addedId, int i, string[] parts)
    {
        Set(line, "Inactivated/lblInactivated", Tools.GetLocalString(LocalizationId.equipinfoview_des_inactivated));
        var icon = line.Find<Image>("picIcon");
        string name, description;
        if (stat is not null)
        {
            var row = DataManager.GetNewSkillData().GetDataById((int)MathF.Truncate(stat.values[0]) * 10 + 1)?.Data;
            SetIcon(icon, row?.icon);
            name = row is null ? "" : Tools.GetLocalString(row.name);
            // A description with fewer parts than skill lines shows nothing for the missing part.
            description = i < parts.Length ? parts[i] : "";
        }
        else
        {
            var row = DataManager.GetNewSkillData().GetDataById(addedId)?.Data;
            SetIcon(icon, row?.bufficon);
            name = row is null ? "" : Tools.GetLocalString(row.name);
            description = row is null ? "" : Tools.GetLocalString(row.des);
        }
        var locked = SkillLinesLocked;
        Set(line, "lblName", name, locked ? LockedColor : SkillColor);
        Set(line, "lblDes", description, locked ? LockedColor : SkillColor);
        ScreenParts.SetGray(icon, locked);
        line.Find("Inactivated")?.SetActive(locked);
    }

    private static void SetIcon(Image? icon, string? name)
    {
        if (icon is null) return;
        var sprite = string.IsNullOrEmpty(name) ? null : Shell.ResourceManager.LoadSprite(SkillsAtlas, name);
        ItemSprites.Set(icon, sprite);
        // Without its sprite the icon would draw as a blank square.
        icon.enabled = sprite is not null;
    }

    private static void Set(GameObject line, string path, string text, Color? colour = null)
    {
        if (line.Find<Text>(path) is not { } label) return;
        label.text = text;
        if (colour is { } c) label.color = c;
    }
}
