/*
 * Draws a 9 by 10 checkerboard and two lines of text without loading any game content. Register
 * hands Build to the scene manager, and Build places the camera, then the tiles, then a canvas
 * whose texts all go through Label. The class keeps no state beyond its constant colours.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Scenes;

/// <summary>
/// Scene 0 until the start-up scene is built: a camera over an empty board and the game's name, so the
/// window shows that drawing, text and the interface work.
/// </summary>
public static class StartupPlaceholderScene
{
    /// <summary>
    /// StartupScene and ContentFaultScene register under this same index and name.
    /// </summary>
    public const int BuildIndex = 0;
    public const string Name = "Startup";

    static readonly Color Cyan = Color.FromHex("#24e7e5");
    static readonly Color TileLight = Color.FromHex("#1f2a44");
    static readonly Color TileDark = Color.FromHex("#18213a");

    public static void Register() => SceneManager.Register(BuildIndex, Name, Build);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().OrthographicSize = 8f;
        // The middle of the board: tile centres run from 0 to 8 across and 0 to 9 up, which gives
        // 4 and 4.5.
        camera.Transform.Position = new Vector3(4f, 4.5f, -10f);

        // The 9 x 10 board, tile (x, y) at world (x, y).
        var tile = Sprite.Create(Texture2D.FromRgba("tile", 1, 1, [255, 255, 255, 255]), pixelsPerUnit: 1f);
        for (int x = 0; x < 9; x++)
            for (int y = 0; y < 10; y++)
            {
                var square = new GameObject($"Tile {x}-{y}").AddComponent<SpriteRenderer>();
                square.Transform.Position = new Vector3(x, y, 0f);
                // The one-pixel sprite at one pixel per unit is one unit wide, so 0.94 leaves a
                // gap of 0.06 between neighbours.
                square.Transform.LocalScale = new Vector3(0.94f, 0.94f, 1f);
                square.Sprite = tile;
                // Side neighbours differ by one in x + y, so their colours alternate: (0, 0) is
                // light, (1, 0) dark, (1, 1) light.
                square.Color = (x + y) % 2 == 0 ? TileLight : TileDark;
            }

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        Label(canvas.Transform, "Title", "VEXMORA", new Vector2(0f, 760f), 120f, Cyan);
        Label(canvas.Transform, "Subtitle", "<color=#25b3ef>Cops</color> and robots against the <b>hooligans</b>",
            new Vector2(0f, 640f), 44f, Color.White);
    }

    static void Label(Transform parent, string name, string content, Vector2 position, float size, Color color)
    {
        var node = new GameObject(name);
        node.Transform.SetParent(parent, keepWorld: false);
        var rect = node.AddComponent<RectTransform>();
        // The box height follows the font size: 120 gives 180, 44 gives 66.
        rect.SizeDelta = new Vector2(1000f, size * 1.5f);
        rect.AnchoredPosition = position;
        var text = node.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
    }
}
