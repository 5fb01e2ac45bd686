namespace Vexmora.Engine;

/// <summary>
/// The arithmetic of a horizontal strip of equal pages: page i shows when the content is moved left by
/// i page widths. A drag of at least a share of a page turns one page in its direction; a shorter one
/// settles on the nearest page.
/// </summary>
public static class PageSnap
{
    /// <summary>The share of a page width that a drag must cover to turn the page.</summary>
    public const float TurnShare = 0.15f;

    public static int Clamp(int page, int pageCount) => Math.Clamp(page, 0, Math.Max(0, pageCount - 1));

    public static float OffsetOf(int page, float pageWidth) => -page * pageWidth;

    public static int NearestPage(float offset, float pageWidth, int pageCount) =>
        pageWidth <= 0f ? 0 : Clamp((int)MathF.Round(-offset / pageWidth, MidpointRounding.AwayFromZero), pageCount);

    /// <summary>The page to settle on when a drag that began on <paramref name="startPage"/> ends.</summary>
    public static int PageAfterDrag(int startPage, float dragDistance, float pageWidth, int pageCount)
    {
        if (pageWidth <= 0f) return Clamp(startPage, pageCount);
        if (dragDistance <= -TurnShare * pageWidth) return Clamp(startPage + 1, pageCount);
        if (dragDistance >= TurnShare * pageWidth) return Clamp(startPage - 1, pageCount);
        return NearestPage(OffsetOf(startPage, pageWidth) + dragDistance, pageWidth, pageCount);
    }

    /// <summary>An ease-out from <paramref name="from"/> to <paramref name="to"/>, <paramref name="t"/> in 0..1.</summary>
    public static float Ease(float from, float to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float k = 1f - (1f - t) * (1f - t) * (1f - t);
        return from + (to - from) * k;
    }
}
