/*
 * Paints the menu's sprites pixel by pixel from small distance formulas. A shape function returns
 * a signed distance that is negative inside, Coverage turns it into a white pixel with a soft
 * edge, and Paint runs such a function over the whole picture and wraps the bytes in a texture and
 * sprite. The fixed shapes are painted when the class initialises. District views wait for the
 * first call to View, while boxes and badges are painted on demand and kept in dictionaries, each
 * guarded by a lock on itself.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Scenes.MainMenu;

/// <summary>
/// The menu's pictures, painted in code: white shapes that widgets tint, the bank icons, rank badges and
/// one view of each level's district. Painted once per process.
/// </summary>
public static class MenuPictures
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Crystal and Coin read Cyan and Gold while
    /// they are being painted further down. The colours must therefore stay above the sprites, or
    /// those pictures would be painted with unset values.
    /// </summary>
    public static readonly Color Night = Color.FromHex("#0d1526");
    public static readonly Color Panel = Color.FromHex("#17233d");
    public static readonly Color PanelEdge = Color.FromHex("#2b3d63");
    public static readonly Color Cyan = HouseColours.Cyan;
    public static readonly Color Blue = Color.FromHex("#40aefd");
    public static readonly Color Gold = HouseColours.Gold;
    public static readonly Color Green = Color.FromHex("#35fe93");
    public static readonly Color Alert = HouseColours.Alert;

    /// <summary>The districts of the seven levels, in level order: sky top, sky bottom, buildings, lights.</summary>
    static readonly (string Name, Color Top, Color Bottom, Color Buildings, Color Lights)[] Districts =
    [
        ("Harbour", Color.FromHex("#1b3a6b"), Color.FromHex("#f29f58"), Color.FromHex("#142033"), Color.FromHex("#ffd27a")),
        ("Old Town", Color.FromHex("#2a1f4d"), Color.FromHex("#e26d5a"), Color.FromHex("#1d1630"), Color.FromHex("#ffc36b")),
        ("Market", Color.FromHex("#1a0b33"), Color.FromHex("#b1378f"), Color.FromHex("#12081f"), Color.FromHex("#ff7ce5")),
        ("Rail Yard", Color.FromHex("#0f2c3a"), Color.FromHex("#4fa3a5"), Color.FromHex("#0b1a22"), Color.FromHex("#9ff0e0")),
        ("Industrial Zone", Color.FromHex("#2e2a24"), Color.FromHex("#d98e3a"), Color.FromHex("#1a1712"), Color.FromHex("#ffb347")),
        ("Uptown", Color.FromHex("#0e2a52"), Color.FromHex("#58b4f0"), Color.FromHex("#0a1830"), Color.FromHex("#ffffff")),
        ("City Hall", Color.FromHex("#050a1f"), Color.FromHex("#3b4fa8"), Color.FromHex("#04060f"), Color.FromHex("#8fd0ff")),
    ];

    /// <summary>
    /// Built from Districts, so it has to stay below that table; a name's position here is the
    /// level index that View takes.
    /// </summary>
    public static IReadOnlyList<string> DistrictNames { get; } = Districts.Select(d => d.Name).ToArray();

    public static Sprite Box { get; } = Paint("Menu_Box", 96, 96, (x, y) => Coverage(RoundedBox(x, y, 96, 96, 22)));
    public static Sprite Pill { get; } = Paint("Menu_Pill", 192, 64, (x, y) => Coverage(RoundedBox(x, y, 192, 64, 32)));
    public static Sprite Disc { get; } = Paint("Menu_Disc", 64, 64, (x, y) => Coverage(Circle(x, y, 64, 30)));
    /// <summary>
    /// Taking the absolute distance to a circle of radius 26 and subtracting 4 leaves a band from
    /// radius 22 to 30.
    /// </summary>
    public static Sprite Ring { get; } = Paint("Menu_Ring", 64, 64, (x, y) => Coverage(MathF.Abs(Circle(x, y, 64, 26)) - 4f));
    public static Sprite Glow { get; } = Paint("Menu_Glow", 64, 64, (x, y) =>
    {
        // The distance is scaled so that 1 is the picture's edge. Squaring the falloff makes it
        // drop quickly: halfway out the alpha is 0.25, not 0.5.
        float d = Vector2.Distance(new Vector2(x, y), new Vector2(32f, 32f)) / 32f;
        return Color.White.WithAlpha(Math.Clamp(1f - d, 0f, 1f) * Math.Clamp(1f - d, 0f, 1f));
    });
    // Each arrow's point is where it goes: the triangle narrows toward it.
    public static Sprite ArrowRight { get; } = Paint("Menu_Arrow_Right", 64, 64, (x, y) =>
        Coverage(MathF.Max(MathF.Abs(y - 32f) * 1.1f - (50f - x) * 0.6f, 14f - x)));
    public static Sprite ArrowLeft { get; } = Paint("Menu_Arrow_Left", 64, 64, (x, y) =>
        Coverage(MathF.Max(MathF.Abs(y - 32f) * 1.1f - (x - 14f) * 0.6f, x - 50f)));
    public static Sprite Crystal { get; } = Paint("Menu_Crystal", 64, 64, (x, y) =>
    {
        // A diamond measure: 0 at the centre and 1 on the outline, 22 pixels to either side and 30
        // up or down. The factor 20 below keeps the alpha full until the last twentieth, then
        // fades it to zero.
        float inside = MathF.Abs(x - 32f) / 22f + MathF.Abs(y - 32f) / 30f;
        Color face = x < 32f ? Cyan : Color.Lerp(Cyan, Color.FromHex("#0f8f9c"), 0.5f);
        return face.WithAlpha(Math.Clamp((1f - inside) * 20f, 0f, 1f));
    });
    public static Sprite Coin { get; } = Paint("Menu_Coin", 64, 64, (x, y) =>
    {
        float d = Circle(x, y, 64, 28);
        // Pixels 18.5 to 23.5 from the centre get the darker gold, which draws an inner rim on a
        // coin of radius 28.
        Color face = MathF.Abs(d + 7f) < 2.5f ? Color.FromHex("#c8951c") : Gold;
        return face.WithAlpha(Math.Clamp(0.5f - d, 0f, 1f));
    });
    /// <summary>A five-pointed star.</summary>
    public static Sprite Star { get; } = Paint("Menu_Star", 96, 96, (x, y) =>
    {
        // Zero points straight up, because the arguments are swapped from the usual order and y
        // grows downward.
        float angle = MathF.Atan2(x - 48f, 50f - y);
        // Folds the angle into five equal sectors, giving 1 at a tip and 0 midway between two
        // tips. The extra + 1 and second % are needed because % keeps the sign of a negative
        // angle. Straight up gives 1 and radius 46; 36 degrees away gives 0 and radius 20.
        float sector = MathF.Abs(((angle / (2f * MathF.PI / 5f)) % 1f + 1f) % 1f - 0.5f) * 2f;
        float radius = 20f + 26f * sector * sector;
        float d = Vector2.Distance(new Vector2(x, y), new Vector2(48f, 52f)) - radius;
        return Color.White.WithAlpha(Math.Clamp(0.5f - d, 0f, 1f));
    });
    public static Sprite Touch { get; } = Paint("Menu_Touch", 4, 4, (x, y) => Color.White);

    /// <summary>
    /// The first read paints all the districts together, at 384 by 256 pixels each, so that cost
    /// falls on the first View call and not on class initialisation.
    /// </summary>
    static readonly Lazy<Sprite[]> Views = new(() => Districts.Select((d, i) => DistrictView(i)).ToArray());
    static readonly Dictionary<int, Sprite> Badges = new();
    static readonly Dictionary<(int, int, int), Sprite> Boxes = new();

    /// <summary>A white rounded box painted at half the size it is shown, so its corners stay round.</summary>
    public static Sprite BoxOf(float width, float height, float radius)
    {
        // Sizes are cut to whole numbers before halving, so 200 and 201 wide share one sprite. A
        // 200 by 100 box with radius 36 is painted as 100 by 50 with radius 18.
        var key = ((int)width / 2, (int)height / 2, (int)radius / 2);
        lock (Boxes)
        {
            if (!Boxes.TryGetValue(key, out Sprite? box))
            {
                var (w, h, r) = key;
                box = Paint($"Menu_Box_{w}x{h}", Math.Max(w, 2), Math.Max(h, 2), (x, y) => Coverage(RoundedBox(x, y, w, h, r)));
                Boxes[key] = box;
            }
            return box;
        }
    }

    /// <summary>The view of a level's district, by level index.</summary>
    public static Sprite View(int levelIndex) => Views.Value[levelIndex % Districts.Length];

    /// <summary>A shield with one chevron per rank reached, warming from blue to gold up the ranks.</summary>
    public static Sprite Badge(int rankIndex, int rankCount)
    {
        lock (Badges)
        {
            if (Badges.TryGetValue(rankIndex, out Sprite? badge)) return badge;
            // Rank 2 of 5 gives 2 / 4 = 0.5, midway between blue and gold. A single rank takes the
            // gold end, which avoids dividing by zero.
            float t = rankCount > 1 ? rankIndex / (float)(rankCount - 1) : 1f;
            Color body = Color.Lerp(Blue, Gold, t);
            badge = Paint($"Menu_Rank_{rankIndex}", 96, 112, (x, y) =>
            {
                float side = MathF.Abs(x - 48f) - 40f;
                float top = 6f - y;
                float point = (y - 70f) * 1.1f + MathF.Abs(x - 48f) - 42f;
                // The largest of the three distances wins, so a pixel is inside only when it is
                // within the sides, below the top and above the slanted lower edges, which meet
                // near y = 108.
                float shield = MathF.Max(MathF.Max(side, top), point);
                if (shield > 0.5f) return Color.White.WithAlpha(0f);
                // The outer 5 pixels form a white border around the body colour.
                Color c = shield > -5f ? Color.White : body;
                // Four chevrons is the most drawn; higher ranks differ only by body colour.
                int chevrons = Math.Min(rankIndex + 1, 4);
                for (int k = 0; k < chevrons; k++)
                {
                    // Chevrons are 16 pixels apart, and adding half the sideways distance lowers
                    // their ends, so they point upward.
                    float cy = 26f + k * 16f + MathF.Abs(x - 48f) * 0.5f;
                    if (MathF.Abs(y - cy) < 4f && MathF.Abs(x - 48f) < 26f) c = Night;
                }
                return c.WithAlpha(Math.Clamp(0.5f - shield, 0f, 1f));
            });
            Badges[rankIndex] = badge;
            return badge;
        }
    }

    // Sky, a low sun, two rows of buildings with lit windows, and the street.
    static Sprite DistrictView(int index)
    {
        var d = Districts[index];
        const int w = 384, h = 256;
        // A fixed seed per district gives it the same skyline each time it is painted. The far row
        // draws its numbers before the near row, so changing the order or count of draws changes
        // the buildings.
        var random = new System.Random(index * 7919 + 17);
        var far = Enumerable.Range(0, 24).Select(_ => 60 + random.Next(80)).ToArray();
        var near = Enumerable.Range(0, 12).Select(_ => 40 + random.Next(110)).ToArray();
        Color farColor = Color.Lerp(d.Buildings, d.Top, 0.45f);
        return Paint($"Menu_District_{index}", w, h, (x, y) =>
        {
            float ground = h - 36;
            // Layers are tested front to back and the first hit returns: street, near row, far
            // row, then sky. Moving a test would let a farther layer cover a nearer one.
            if (y >= ground) return Color.Lerp(d.Buildings, Color.Black, 0.3f + 0.4f * (y - ground) / 36f);
            int nearBlock = (int)(x / (w / 12f));
            float nearTop = ground - near[nearBlock];
            if (y >= nearTop)
            {
                // Windows sit on a 16 by 18 pixel grid, 5 wide and 5 high. The sum modulo 3 lights
                // about a third of them in a fixed pattern that varies by building.
                bool window = ((int)x % 16 is > 4 and < 10) && ((int)y % 18 is > 5 and < 11) && ((nearBlock * 31 + (int)y / 18 + (int)x / 16) % 3 == 0);
                return window ? d.Lights : d.Buildings;
            }
            int farBlock = (int)(x / (w / 24f));
            if (y >= ground - far[farBlock] - 30) return farColor;
            Color sky = Color.Lerp(d.Top, d.Bottom, y / ground);
            float sun = Vector2.Distance(new Vector2(x, y), new Vector2(w * 0.7f, ground - 40f));
            return sun < 34f ? Color.Lerp(d.Lights, sky, sun / 34f * 0.5f) : sky;
        });
    }

    // Signed distance to a rounded box filling the picture: negative inside.
    static float RoundedBox(float x, float y, int w, int h, float r)
    {
        // Measures how far the point lies beyond the centre of the nearest corner's arc, on each
        // axis. For a 96 by 96 box with radius 22, the centre gives -48 and the very corner about
        // 14.8.
        float qx = MathF.Abs(x - w / 2f) - (w / 2f - r);
        float qy = MathF.Abs(y - h / 2f) - (h / 2f - r);
        return new Vector2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).Length() + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    static float Circle(float x, float y, int size, float r) =>
        Vector2.Distance(new Vector2(x, y), new Vector2(size / 2f, size / 2f)) - r;

    /// <summary>
    /// The edge is blended over one pixel: a distance of -0.5 or less is opaque, 0 is half covered
    /// and 0.5 or more is clear.
    /// </summary>
    static Color Coverage(float distance) => Color.White.WithAlpha(Math.Clamp(0.5f - distance, 0f, 1f));

    static Sprite Paint(string name, int w, int h, Func<float, float, Color> pixel)
    {
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Samples the middle of the pixel, which keeps shapes symmetrical about the
                // picture's centre.
                Color c = pixel(x + 0.5f, y + 0.5f);
                int i = (y * w + x) * 4;
                rgba[i] = ToByte(c.R);
                rgba[i + 1] = ToByte(c.G);
                rgba[i + 2] = ToByte(c.B);
                rgba[i + 3] = ToByte(c.A);
            }
        Texture2D texture = Texture2D.FromRgba(name, w, h, rgba);
        texture.Smooth = true;
        return Sprite.Create(texture, name: name);
    }

    /// <summary>
    /// Clamping comes first because a channel above 1 would scale past 255 and not fit in a byte.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
