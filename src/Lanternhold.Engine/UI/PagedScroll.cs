using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A horizontal scroll view whose pages are the active children of its content (one page fills the viewport).
/// It always comes to rest on a whole page: a drag ends on the nearest page, or on the next one in the drag's
/// direction when the drag was long enough; the wheel and <see cref="GoToPage"/> move page by page.
/// <see cref="onPageChanged"/> reports the page once after set-up (the first frame, and each time the view is
/// shown again) and once at the end of every snap, even a snap back to the same page.
/// </summary>
public class PagedScroll : ScrollRect
{
    private int startingPageValue;
    private int currentPageValue = -1;
    private bool setUp;
    private bool startedOnce;
    private int? pendingJump;
    private bool snapping;
    private int targetPage;
    private float targetX;
    private int dragStartPage;
    private Vector2 dragStartPointer;

    /// <summary>How fast a snap closes in (fraction of the remaining way per second, exponential).</summary>
    public float snapSpeed = 12f;
    /// <summary>A drag longer than this fraction of a page turns the page even when the nearest page is the same.</summary>
    public float turnFraction = 0.15f;

    public UiEvent<int> onPageChanged { get; } = new();

    public PagedScroll()
    {
        vertical = false;
        inertia = false;
    }

    /// <summary>The page shown (or being snapped away from); -1 before set-up.</summary>
    public int currentPage => currentPageValue;

    public bool isSnapping => snapping;

    public int pageCount
    {
        get
        {
            if (content is null) return 0;
            var n = 0;
            for (var i = 0; i < content.childCount; i++)
                if (content.GetChild(i) is RectTransform { gameObject.activeSelf: true }) n++;
            return n;
        }
    }

    /// <summary>
    /// The page to show at set-up. Set after set-up, the view jumps there at once (without a snap) and reports it.
    /// </summary>
    public int startingPage
    {
        get => startingPageValue;
        set
        {
            startingPageValue = value;
            if (!setUp) return;
            if (isActiveAndEnabled)
            {
                UiSystem.current.UpdateLayout();
                JumpAndReport(value);
            }
            else pendingJump = value;
        }
    }

    /// <summary>Snaps to a page (clamped to the pages there are); before set-up it sets the starting page.</summary>
    public void GoToPage(int page)
    {
        if (!setUp)
        {
            startingPage = page;
            return;
        }
        StartSnap(page);
    }

    public void NextPage() => GoToPage((snapping ? targetPage : currentPageValue) + 1);

    public void PreviousPage() => GoToPage((snapping ? targetPage : currentPageValue) - 1);

    protected override void Start()
    {
        startedOnce = true;
        SetUp();
    }

    protected override void OnEnable()
    {
        if (startedOnce) SetUp();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (snapping)
        {
            // A view hidden mid-snap lands on the page it was going to.
            snapping = false;
            currentPageValue = targetPage;
        }
    }

    private void SetUp()
    {
        if (content is null) return;
        UiSystem.current.UpdateLayout();
        var page = pendingJump ?? (setUp ? currentPageValue : startingPageValue);
        pendingJump = null;
        setUp = true;
        JumpAndReport(page);
    }

    private void JumpAndReport(int page)
    {
        snapping = false;
        StopMovement();
        var count = pageCount;
        if (count == 0)
        {
            currentPageValue = -1;
            return;
        }
        page = Math.Clamp(page, 0, count - 1);
        SetContentPosition(new Vector2(PagePosition(page), content!.anchoredPosition.Y));
        Report(page);
    }

    private void Report(int page)
    {
        currentPageValue = page;
        onPageChanged.Invoke(page);
    }

    private void StartSnap(int page)
    {
        var count = pageCount;
        if (count == 0 || content is null) return;
        UiSystem.current.UpdateLayout();
        targetPage = Math.Clamp(page, 0, count - 1);
        targetX = PagePosition(targetPage);
        snapping = true;
        StopMovement();
    }

    /// <summary>The content position that centres page <paramref name="page"/> in the viewport.</summary>
    private float PagePosition(int page)
    {
        var p = Page(page);
        if (p is null || content is null) return content?.anchoredPosition.X ?? 0f;
        var view = viewRect.GetCanvasRect().center.X;
        var at = p.GetCanvasRect().center.X;
        return content.anchoredPosition.X + (view - at) / ContentScale().X;
    }

    private RectTransform? Page(int index)
    {
        if (content is null) return null;
        var n = 0;
        for (var i = 0; i < content.childCount; i++)
        {
            if (content.GetChild(i) is not RectTransform { gameObject.activeSelf: true } rt) continue;
            if (n++ == index) return rt;
        }
        return null;
    }

    private int NearestPage()
    {
        var count = pageCount;
        if (count == 0) return -1;
        var view = viewRect.GetCanvasRect().center.X;
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var d = MathF.Abs(Page(i)!.GetCanvasRect().center.X - view);
            if (d < bestDistance) { bestDistance = d; best = i; }
        }
        return best;
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        snapping = false;
        dragStartPage = setUp ? currentPageValue : NearestPage();
        dragStartPointer = eventData.position;
        base.OnBeginDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (!IsActive()) return;
        var page = NearestPage();
        if (page < 0) return;
        if (page == dragStartPage)
        {
            var moved = eventData.position.X - dragStartPointer.X;
            var width = viewRect.GetCanvasRect().width;
            if (MathF.Abs(moved) > width * turnFraction) page += moved < 0f ? 1 : -1;
        }
        StartSnap(page);
    }

    public override void OnScroll(PointerEventData eventData)
    {
        if (!IsActive() || !setUp) return;
        var wheel = eventData.scrollDelta.Y;
        if (wheel > 0f) PreviousPage();
        else if (wheel < 0f) NextPage();
    }

    protected override bool OverrideMovement(float deltaTime)
    {
        if (!snapping || content is null) return false;
        var p = content.anchoredPosition;
        var k = 1f - MathF.Exp(-snapSpeed * deltaTime);
        var x = p.X + (targetX - p.X) * k;
        var arrived = MathF.Abs(targetX - x) < 0.5f;
        if (arrived) x = targetX;
        SetContentPosition(new Vector2(x, p.Y));
        velocity = Vector2.Zero;
        if (arrived)
        {
            snapping = false;
            Report(targetPage);
        }
        return true;
    }
}
