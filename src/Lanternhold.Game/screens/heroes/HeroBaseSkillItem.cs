/*
 * Shows one skill row in a reusable cell: Init finds the widgets, OnRefresh then stores and draws
 * a row, and a tap raises OnItemClick with the row stored last.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>One base skill of a hero: its icon (a button that opens the skill's information) and its name.</summary>
public sealed class HeroBaseSkillItem : ListeningItem
{
    public const string SkillsAtlas = "Atlas/Skills";

    public Image? picIcon;
    public Text? lblName;
    public Button? btnClick;
    public NewSkillItemData? data;
    /// <summary>
    /// One stored delegate, so Listen passes Hook the same instance for on and off.
    /// </summary>
    private readonly Action click;

    public HeroBaseSkillItem() => click = OnBtnItemClick;

    /// <summary>
    /// RefreshBaseSkills subscribes only when it creates a cell; a reused cell keeps that handler.
    /// </summary>
    public event Action<NewSkillItemData>? OnItemClick;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("picIcon");
        lblName = gameObject.Need<Text>("lblName");
        btnClick = gameObject.Need<Button>("picIcon");
    }

    protected override void Listen(bool on)
    {
        if (btnClick is not null) ScreenParts.Hook(btnClick.onClick, click, on);
    }

    public void OnRefresh(NewSkillItemData skill)
    {
        data = skill;
        HeroScreenParts.SetSprite(picIcon, SkillsAtlas, skill.Data.icon);
        UpdateName();
    }

    public void UpdateName()
    {
        // Before the first OnRefresh there is no row, so the text stays as it is.
        if (data is not null) lblName!.text = Tools.GetLocalString(data.Data.name);
    }

    public void OnBtnItemClick()
    {
        if (data is not null) OnItemClick?.Invoke(data);
    }
}
