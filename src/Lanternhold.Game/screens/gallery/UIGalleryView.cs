/*
 * Runs a screen of sample widgets whose handlers mostly report through one shared status line.
 * InitView looks up the controls and prepares the tab and countdown callbacks, so it has to run
 * before Listen, which attaches or detaches the handlers, and before OnRefreshInfo, which fills
 * the rows. A row's click comes back through Pick. The red dot takes a longer path: a click only
 * raises a game event, and the handler for that event updates the stored state.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Screens.Gallery;

/// <summary>
/// The developer's widget gallery: a long list of reused rows, a paged scroll, tabs in a toggle group, a name
/// field, a countdown, a hold-to-repeat button and a red dot, each reporting what it did in the status line.
/// </summary>
public sealed class UIGalleryView : ListeningView
{
    public const string ViewName = nameof(UIGalleryView);
    /// <summary>
    /// Row indexes run from 0 to 199; the last row reads "Row 200" and "5,000 gold", since each row
    /// shows its 1-based number times 25.
    /// </summary>
    public const int RowCount = 200;
    public const int CountDownSeconds = 5;

    public Text? lblStatus, lblPage, lblHolds;
    public PagedScroll? pages;
    public Button? btnClose, btnPrev, btnNext, btnCountDown, btnHold, btnMail, btnDot;
    public ToggleGroup? tabs;
    public InputField? inputName;
    public UICountDown? countDown;
    public GameObject? dot;
    private UIItemList<UIGalleryRow>? rows;
    private readonly EventHandler showDot;
    /// <summary>
    /// Keeps each tab's lambda so that Listen(false) removes the same delegate that Listen(true)
    /// added; a newly written lambda would not match.
    /// </summary>
    private readonly List<(Toggle tab, Action<bool> changed)> tabChanges = new();

    public UIGalleryView() => showDot = OnShowDot;

    /// <summary>Times the hold button clicked, by taps and by repeats.</summary>
    public int holds { get; private set; }

    /// <summary>
    /// Changed only by OnShowDot, when the event arrives. It starts true, so the first click asks
    /// for the dot to be hidden.
    /// </summary>
    public bool dotShown { get; private set; } = true;

    /// <summary>The list's rows, built once and reused by position on every opening.</summary>
    public UIItemList<UIGalleryRow>? Rows => rows;

    public override void InitView()
    {
        base.InitView();
        lblStatus = Find<Text>("Content/lblStatus");
        btnClose = Find<Button>("Content/btnClose");
        btnPrev = Find<Button>("Content/btnPrev");
        btnNext = Find<Button>("Content/btnNext");
        btnCountDown = Find<Button>("Content/btnCountDown");
        btnHold = Find<Button>("Content/btnHold");
        btnMail = Find<Button>("Content/btnMail");
        btnDot = Find<Button>("Content/btnDot");
        lblPage = Find<Text>("Content/lblPage");
        lblHolds = Find<Text>("Content/btnHold/lblHolds");
        pages = Find<PagedScroll>("Content/Pages");
        tabs = Find<ToggleGroup>("Content/Tabs");
        inputName = Find<InputField>("Content/inputName");
        countDown = Find<UICountDown>("Content/CountDown");
        dot = gameObject.Find("Content/btnMail/DotIconItem");
        rows = new UIItemList<UIGalleryRow>(gameObject.Find("Content/List/Viewport/Content")!.transform, nameof(UIGalleryRow));

        foreach (var tab in tabs.toggles)
        {
            // Each pass has its own name, which its lambda captures. The slice name[3..] drops the
            // first three characters, so tab names need at least three.
            var name = tab.name;
            // The tab being switched off also raises a change; the test on the flag keeps it from
            // writing to the status line.
            tabChanges.Add((tab, on => { if (on) Status("Tab: " + name[3..]); }));
        }
        countDown.OnTime = left => Status(left > 0 ? "Countdown: " + left.ToString(CultureInfo.InvariantCulture) : "Countdown done");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(EventName.OnShowDotIcon, showDot, on);
        ScreenParts.Hook(btnClose!.onClick, OnClickClose, on);
        ScreenParts.Hook(btnPrev!.onClick, OnClickPrev, on);
        ScreenParts.Hook(btnNext!.onClick, OnClickNext, on);
        ScreenParts.Hook(btnCountDown!.onClick, OnClickCountDown, on);
        ScreenParts.Hook(btnHold!.onClick, OnClickHold, on);
        ScreenParts.Hook(btnMail!.onClick, OnClickDot, on);
        ScreenParts.Hook(btnDot!.onClick, OnClickDot, on);
        ScreenParts.Hook(pages!.onPageChanged, OnPage, on);
        foreach (var (tab, changed) in tabChanges) ScreenParts.Hook(tab.onValueChanged, changed, on);
        ScreenParts.Hook(inputName!.onValueChanged, OnName, on);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        var shown = rows!.Show(RowCount);
        for (var i = 0; i < shown.Count; i++) shown[i].Set(i, this);
        Status("Tap a row, swipe the pages, hold +");
    }

    public void OnClickClose() => OnClose();

    public void OnClickPrev() => pages!.PreviousPage();

    public void OnClickNext() => pages!.NextPage();

    public void OnClickCountDown()
    {
        // The countdown's object is made active before Play is called on it.
        countDown!.gameObject.SetActive(true);
        countDown.Play(CountDownSeconds);
        Status("Countdown: " + CountDownSeconds.ToString(CultureInfo.InvariantCulture));
    }

    public void OnClickHold()
    {
        // Nothing here resets the count, so it carries on when the view is opened again.
        holds++;
        lblHolds!.text = holds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Flips the red dot through its game event; a hidden badge is shown by its screen first, as a badge hears nothing while hidden.</summary>
    public void OnClickDot()
    {
        // The flag is not flipped here: if this view is not listening, dotShown keeps its value
        // and the next click sends the same request.
        var show = !dotShown;
        if (show) dot!.SetActive(true);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowDotIcon, show);
    }

    internal void Pick(int index) => Status("Picked row " + (index + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The page number arrives 0-based: page 0 of 3 reads "Page 1 of 3".
    /// </summary>
    private void OnPage(int page) =>
        lblPage!.text = "Page " + (page + 1).ToString(CultureInfo.InvariantCulture) + " of " + pages!.pageCount.ToString(CultureInfo.InvariantCulture);

    private void OnName(string name) => Status(name.Length == 0 ? "Name cleared" : "Hello, " + name);

    private void OnShowDot(object? value)
    {
        // A payload that is not a bool, null included, is ignored and leaves state and status as
        // they were.
        if (value is not bool show) return;
        dotShown = show;
        Status(show ? "Red dot on" : "Red dot off");
    }

    private void Status(string text)
    {
        if (lblStatus is not null) lblStatus.text = text;
    }

    private T Find<T>(string path) where T : Component => gameObject.Need<T>(path);
}
