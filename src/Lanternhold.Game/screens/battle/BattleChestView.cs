using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The skill chest picked up in battle: it pauses the battle and deals up to two skill cards drawn from the offer
/// (skills held one level below their top first, so a chest can finish a skill) and a gold card with the level's
/// gold drop. Skills and gold are granted as the screen opens; the cards only reveal them. Only the cards drawn are
/// dealt. Collecting, once every card is turned, closes the screen and resumes the battle.
/// </summary>
public sealed class BattleChestView : ListeningView
{
    public const int SkillCards = 2;
    public const string OpenSound = "jyboxopen";

    public Text? lblTitle;
    public Text? lblStatic;
    public Button? btnReceive;
    public readonly List<BattleChestViewItem> items = new();
    public int remain;
    /// <summary>The skill rows this opening granted, in card order.</summary>
    public readonly List<int> granted = new();

    private static BattleManager Battle => BattleManager.Instance;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        lblStatic = gameObject.Need<Text>("Content/BG/lblStatic");
        btnReceive = gameObject.Need<Button>("Content/btnReceive");
        foreach (var card in gameObject.NeedObject("Content/itemAnchor").GetComponentsInChildren<BattleChestViewItem>(true))
        {
            card.EnsureInit();
            card.onClick = ClickCard;
            items.Add(card);
        }
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnReceive!.onClick, OnbtnReceiveClick, on);

    public override string GetViewName() => ViewName.BattleChestView;

    public override void OnOpen()
    {
        base.OnOpen();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.battlechestview_title);
        if (btnReceive!.GetComponentInChildren<Text>() is { } label) label.text = Tools.GetLocalString(LocalizationId.battlechestview_receive);
        granted.Clear();
        var picks = new List<string>();
        if (LevelManager.Instance is { } levels) picks.AddRange(levels.RandomFrom(levels.GetCandidateSkills(true), true));
        var skills = DataManager.GetNewSkillData();
        remain = 0;
        for (var i = 0; i < SkillCards; i++)
        {
            var card = items[i];
            if (i >= picks.Count || skills.GetDataById(GetNewSkillId(picks[i])) is not { } row)
            {
                card.gameObject.SetActive(false);
                continue;
            }
            var atMax = row.Data.level == SkillRows.MaxLevel(row.Data.skill);
            card.gameObject.SetActive(true);
            card.Icon!.SetSprite(LevelUpItem.SkillAtlas, row.Data.icon);
            card.lblName!.text = Tools.GetLocalString(row.Data.name);
            card.lblLevel!.text = Tools.GetLocalString(LocalizationId.equipview_lbl_heroLv,
                atMax ? Tools.GetLocalString(LocalizationId.levelupitem_max_level) : row.Data.level.ToString(CultureInfo.InvariantCulture));
            Battle.PlayerLearnSkill(row.Data.id);
            granted.Add(row.Data.id);
            card.Prepare(atMax);
            AudioManager.PlaySfx(OpenSound, false);
            remain++;
        }
        var gold = items[SkillCards];
        var drops = Battle.levelMathItemData?.Data.LevelDrop ?? [];
        var amount = drops.Length > 0 ? drops[0] : 0;
        gold.gameObject.SetActive(true);
        gold.Icon!.SetSprite(LevelUpItem.ItemAtlas, "pickup_coin");
        gold.lblName!.text = Tools.GetLocalString(LocalizationId.battlechestview_gold, amount);
        gold.lblLevel!.text = "";
        Battle.AddGold(amount, false);
        gold.Prepare(false);
        AudioManager.PlaySfx(OpenSound, false);
        remain++;
        ShowHint();
        GameManager.Instance?.PauseBattle(true);
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        GameManager.Instance?.PauseBattle(false);
    }

    public void ClickCard()
    {
        remain--;
        ShowHint();
    }

    public void OnbtnReceiveClick()
    {
        if (remain != 0) return;
        ViewManager.Instance.CloseView(ViewName.BattleChestView);
    }

    /// <summary>As in the level-up screen: the next level's row of a held skill, else its first.</summary>
    public int GetNewSkillId(string id)
    {
        foreach (var row in Battle.playerSkill1)
            if (row.skill.ToString(CultureInfo.InvariantCulture) == id) return row.id + 1;
        return int.Parse(id, CultureInfo.InvariantCulture) * 10 + 1;
    }

    private void ShowHint()
    {
        lblStatic!.text = Tools.GetLocalString(remain == 0 ? LocalizationId.battlechestview_done : LocalizationId.battlechestview_tap);
        btnReceive!.gameObject.SetActive(remain == 0);
    }
}
