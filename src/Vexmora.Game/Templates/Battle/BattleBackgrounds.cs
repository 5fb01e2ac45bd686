using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Scenes.Loading;

namespace Vexmora.Game.Battle;

/// <summary>
/// The battle backgrounds the loading scene hands to the mission record, one per campaign level: a dusk-coloured
/// gradient behind the board, drawn on the background layer.
/// </summary>
public static class BattleBackgrounds
{
    // Top and bottom colours per background index.
    static readonly (string Top, string Bottom)[] Gradients =
    [
        ("#0b1a33", "#1d3b5c"), ("#1a1033", "#3a2660"), ("#0e2a24", "#21503f"), ("#2b1410", "#5a2c1e"),
        ("#111a2e", "#2c3f66"), ("#24102a", "#4d2257"), ("#101820", "#2e4150"),
    ];
    const int Height = 64;
    // Covers the 9 x 10 board and the displays above and below it on a portrait screen.
    static readonly Vector3 Centre = new(4f, 4.5f, 5f);
    static readonly Vector3 Scale = new(12f, 20f / Height, 1f);

    public static int Count => Gradients.Length;

    public static string PathOf(int index) =>
        LoadingScreenManager.BackgroundPathStart + index + LoadingScreenManager.BackgroundPathEnd;

    public static void Register()
    {
        for (int i = 0; i < Gradients.Length; i++) Resources.Register(PathOf(i), Create(i));
    }

    static GameObject Create(int index)
    {
        GameObject background = Templates.Create($"BG_{index}");
        background.Transform.LocalPosition = Centre;
        background.Transform.LocalScale = Scale;
        var renderer = background.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(Gradient(index), pixelsPerUnit: 1f);
        renderer.SortingLayerName = GameSortingLayers.Background;
        return background;
    }

    static Texture2D Gradient(int index)
    {
        Color top = Color.FromHex(Gradients[index].Top), bottom = Color.FromHex(Gradients[index].Bottom);
        var bytes = new byte[Height * 4];
        for (int row = 0; row < Height; row++)
        {
            Color c = Color.Lerp(top, bottom, row / (Height - 1f));
            bytes[row * 4] = (byte)(c.R * 255f);
            bytes[row * 4 + 1] = (byte)(c.G * 255f);
            bytes[row * 4 + 2] = (byte)(c.B * 255f);
            bytes[row * 4 + 3] = 255;
        }
        return Texture2D.FromRgba($"BG_{index}", 1, Height, bytes);
    }
}
