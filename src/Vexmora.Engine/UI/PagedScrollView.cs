using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// A horizontal strip of pages as wide as the view: the children of <see cref="Content"/>, laid side by
/// side from the view's pivot. It opens on <see cref="StartingPage"/> each time it is switched on, scrolls
/// smoothly to a page on request, and a drag turns at most one page (see <see cref="PageSnap"/>). Runs in
/// real time, so it moves while the game is paused.
/// </summary>
public sealed class PagedScrollView : Behaviour, IDragTarget
{
    float scrollFrom, scrollTo, scrollTime = -1f;
    int dragStartPage;
    float dragStartOffset, dragDistance;
    bool dragging;

    public RectTransform? Content { get; set; }
    public int StartingPage { get; set; }
    public float ScrollDuration { get; set; } = 0.3f;

    public int CurrentPage { get; private set; }
    public int PageCount => Content?.Transform.ChildCount ?? 0;

    /// <summary>Called with the new page when the player's drag turns the page.</summary>
    public WidgetEvent<int> OnSwipe { get; } = new();

    float PageWidth => GetComponent<RectTransform>()?.Size.X ?? 0f;

    float Offset
    {
        get => Content?.Transform.LocalPosition.X ?? 0f;
        set
        {
            if (Content == null) return;
            var local = Content.Transform.LocalPosition;
            Content.Transform.LocalPosition = new Vector3(value, local.Y, local.Z);
        }
    }

    public void ScrollToPage(int page)
    {
        CurrentPage = PageSnap.Clamp(page, PageCount);
        scrollFrom = Offset;
        scrollTo = PageSnap.OffsetOf(CurrentPage, PageWidth);
        scrollTime = 0f;
    }

    protected override void OnEnable()
    {
        LayOutPages();
        CurrentPage = PageSnap.Clamp(StartingPage, PageCount);
        Offset = PageSnap.OffsetOf(CurrentPage, PageWidth);
        scrollTime = -1f;
        dragging = false;
    }

    protected override void Update()
    {
        LayOutPages();
        if (dragging || scrollTime < 0f) return;
        scrollTime += Time.UnscaledDeltaTime;
        float t = ScrollDuration > 0f ? scrollTime / ScrollDuration : 1f;
        Offset = PageSnap.Ease(scrollFrom, scrollTo, t);
        if (t >= 1f) scrollTime = -1f;
    }

    void LayOutPages()
    {
        if (Content == null) return;
        float width = PageWidth;
        for (int i = 0; i < Content.Transform.ChildCount; i++)
        {
            var page = Content.Transform.GetChild(i);
            var local = page.LocalPosition;
            page.LocalPosition = new Vector3(i * width, local.Y, local.Z);
        }
    }

    bool IDragTarget.TakesDrag => IsActiveAndEnabled && Content != null && PageCount > 1;

    void IDragTarget.DragBegan(Vector2 screen)
    {
        dragging = true;
        scrollTime = -1f;
        dragStartPage = CurrentPage;
        dragStartOffset = Offset;
        dragDistance = 0f;
    }

    void IDragTarget.Dragged(Vector2 screen, Vector2 delta)
    {
        var mapping = Canvas()?.Mapping();
        if (mapping == null) return;
        dragDistance += delta.X / (mapping.Value.PixelsPerUnit * Transform.LossyScale.X);
        float last = PageSnap.OffsetOf(PageCount - 1, PageWidth);
        Offset = Math.Clamp(dragStartOffset + dragDistance, last, 0f);
    }

    void IDragTarget.DragEnded(Vector2 screen)
    {
        dragging = false;
        int page = PageSnap.PageAfterDrag(dragStartPage, dragDistance, PageWidth, PageCount);
        ScrollToPage(page);
        if (page != dragStartPage) OnSwipe.Invoke(page);
    }

    Canvas? Canvas() => GetComponent<RectTransform>()?.Canvas;
}
