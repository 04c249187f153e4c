using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Book;

/// <summary>
/// The collection book ("BookView"): four tabs of icon grids (skills, abilities, pick-up items and artifacts),
/// sixteen cells a page with page arrows, and the name and description of the entry last chosen. Skills,
/// abilities and artifacts met in battle show in colour, the others grey; pick-up items always in colour.
/// </summary>
public sealed class BookView : ListeningView
{
    public const int PageCount = 16;
    public const string CellName = nameof(BookCell);
    public static readonly string[] Tabs = ["skill", "ability", "item", "artifact"];
    private const string Panel = "Content/GroupPanel/";

    /// <summary>One book entry: its id, icon, whether it shows in colour, and its name and description texts.</summary>
    public sealed record Entry(int id, string atlas, string icon, bool collected, string name, string description);

    public readonly Button[] tabButtons = new Button[4];
    public readonly Transform[] grids = new Transform[4];
    public readonly List<BookCell>[] cells = [new(), new(), new(), new()];
    public readonly Entry?[] current = new Entry?[4];
    public Button? btnPrev, btnNext, btnClose;
    public Text? lblInfoName, lblInfoDes;
    public int curTab, curPage, allPage;
    public bool isLoadedView;

    private readonly Action prev, next, close;
    private readonly Action[] tabClicks;

    public BookView()
    {
        prev = OnBtnPrevClick;
        next = OnBtnNextClick;
        close = OnBtnCloseClick;
        tabClicks = [() => ShowTab(0), () => ShowTab(1), () => ShowTab(2), () => ShowTab(3)];
    }

    public override string GetViewName() => ViewName.BookView;

    public override void InitView()
    {
        base.InitView();
        for (var i = 0; i < Tabs.Length; i++)
        {
            tabButtons[i] = gameObject.Need<Button>(Panel + "ToggleTitles/" + Tabs[i]);
            grids[i] = gameObject.NeedObject("Content/TitlePanels/panel_" + Tabs[i] + "/Grid").transform;
        }
        btnPrev = gameObject.Need<Button>(Panel + "Info/btnPrev");
        btnNext = gameObject.Need<Button>(Panel + "Info/btnNext");
        btnClose = gameObject.Need<Button>(Panel + "btnClose");
        lblInfoName = gameObject.Need<Text>(Panel + "Info/lblInfoName");
        lblInfoDes = gameObject.Need<Text>(Panel + "Info/lblInfoDes");
        gameObject.Need<Text>(Panel + "lblTitle").text = Tools.GetLocalString(LocalizationId.bookview_title);
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnPrev!.onClick, prev, on);
        ScreenParts.Hook(btnNext!.onClick, next, on);
        ScreenParts.Hook(btnClose!.onClick, close, on);
        for (var i = 0; i < Tabs.Length; i++) ScreenParts.Hook(tabButtons[i].onClick, tabClicks[i], on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        if (!isLoadedView)
        {
            // The first skill, ability and item are chosen; no artifact is until the player picks one.
            for (var tab = 0; tab < 3; tab++) current[tab] = Entries(tab).FirstOrDefault();
            isLoadedView = true;
            ShowTab(0, silent: true);
        }
        else ShowTab(curTab, silent: true);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        LocalizationId[] titles = [LocalizationId.bookview_title_skill, LocalizationId.bookview_title_ability,
            LocalizationId.bookview_title_item, LocalizationId.bookview_title_artifact];
        for (var i = 0; i < Tabs.Length; i++) ScreenParts.SetLabel(tabButtons[i], ScreenParts.ItemLabelName, titles[i]);
        ShowInfo();
    }

    /// <summary>The entries of a tab in table order: skill rows of the book, pick-ups of the book, and every artifact.</summary>
    public static List<Entry> Entries(int tab)
    {
        switch (tab)
        {
            case 0:
            case 1:
                var skills = tab == 0 ? DataManager.GetNewSkillData().MagicItems : DataManager.GetNewSkillData().SkillItems;
                return skills.Where(s => s.Data.book != -1).Select(s => new Entry(s.Data.id, SkillIconArt.SkillsAtlas, s.Data.icon,
                    BookDoc.Doc.GetSkill(s.Data.id) != 0, Tools.GetLocalString(s.Data.name), Tools.GetLocalString(s.Data.des))).ToList();
            case 2:
                return DataManager.GetItemData().pickupItems.Where(i => i.Data.Data.book != -1).Select(i => ItemEntry(i, true)).ToList();
            default:
                return DataManager.GetItemData().artifactItems.Select(i => ItemEntry(i, BookDoc.Doc.GetItem(i.Id) != 0)).ToList();
        }
    }

    private static Entry ItemEntry(Item item, bool collected) =>
        new(item.Id, Item.ItemsAtlas, item.Data.Data.iconName, collected, Tools.GetItemName(item),
            item.Type == ItemType.Artifact ? Tools.FormatItemDes1(item) : Tools.GetItemDes(item));

    /// <summary>Shows a tab: its grid rebuilt from the book's records at page 0, its entry in the info panel.</summary>
    public void ShowTab(int tab, bool silent = false)
    {
        if (!silent) SoundManager.Instance.PlayAudio(ConfigId.book, AudioGroup.UI, 1f);
        curTab = tab;
        for (var i = 0; i < Tabs.Length; i++)
        {
            grids[i].parent!.gameObject.SetActive(i == tab);
            if (tabButtons[i].GetComponent<Image>() is { } face) face.color = i == tab ? On : Off;
        }
        var entries = Entries(tab);
        var list = cells[tab];
        foreach (var cell in list) cell.gameObject.SetActive(false);
        for (var i = 0; i < entries.Count; i++)
        {
            if (i >= list.Count)
            {
                var cell = HeroScreenParts.NewCell<BookCell>(CellName, grids[tab]);
                cell.OnItemClick += OnCellClick;
                list.Add(cell);
            }
            list[i].OnRefresh(entries[i]);
            list[i].ActiveSelect(current[tab]?.id == entries[i].id);
        }
        allPage = GetAllPage(entries.Count);
        CurPage = 0;
        ShowInfo();
    }

    public static readonly Color On = new(0.85f, 0.78f, 0.42f), Off = new(0.42f, 0.42f, 0.32f);

    /// <summary>The index of the last page of <paramref name="count"/> cells; 0 for none.</summary>
    public static int GetAllPage(int count) => Math.Max(0, count % PageCount == 0 ? count / PageCount - 1 : count / PageCount);

    /// <summary>The page shown, kept within the tab's pages; only its sixteen cells are shown.</summary>
    public int CurPage
    {
        get => curPage;
        set
        {
            curPage = Math.Clamp(value, 0, allPage);
            HeroScreenParts.SetUsable(btnPrev, curPage > 0);
            HeroScreenParts.SetUsable(btnNext, curPage < allPage);
            var shown = Entries(curTab).Count;
            var list = cells[curTab];
            for (var i = 0; i < list.Count; i++) list[i].gameObject.SetActive(i < shown && i / PageCount == curPage);
        }
    }

    public void OnBtnPrevClick() => CurPage -= 1;

    public void OnBtnNextClick() => CurPage += 1;

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName.BookView);

    private void OnCellClick(Entry entry)
    {
        current[curTab] = entry;
        foreach (var cell in cells[curTab]) cell.ActiveSelect(cell.entry?.id == entry.id);
        ShowInfo();
    }

    private void ShowInfo()
    {
        if (lblInfoName is null) return;
        var entry = current[curTab];
        lblInfoName.text = entry?.name ?? "";
        lblInfoDes!.text = entry?.description ?? "";
    }
}

/// <summary>A book cell: the entry's icon, grey until it is collected, and the mark of the entry chosen.</summary>
public sealed class BookCell : ListeningItem
{
    public Image? picIcon;
    public GameObject? picSelect;
    public Button? btnClick;
    public BookView.Entry? entry;
    public event Action<BookView.Entry>? OnItemClick;

    private readonly Action click;

    public BookCell() => click = OnBtnItemClick;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("picIcon");
        btnClick = gameObject.Need<Button>("picIcon");
        picSelect = gameObject.NeedObject("picSelect");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClick!.onClick, click, on);

    public void OnRefresh(BookView.Entry shown)
    {
        entry = shown;
        HeroScreenParts.SetSprite(picIcon, shown.atlas, shown.icon);
        if (shown.collected) UIImageGray.SetDefault(picIcon!);
        else UIImageGray.SetGray(picIcon!);
    }

    public void ActiveSelect(bool on) => picSelect!.SetActive(on);

    public void OnBtnItemClick()
    {
        if (entry is not null) OnItemClick?.Invoke(entry);
    }
}
