/*
 * Builds simple windows out of engine objects. A caller first makes an Overlay, then passes its
 * transform as the parent for labels and buttons; Node creates and places the parts below the
 * root. The root outlives scene loads, so whoever asked for the overlay must destroy it when the
 * window closes.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>The few widgets the stand-ins' own windows are made of: a full-screen cover, texts and buttons.</summary>
internal static class ServiceWidgets
{
    static Sprite? white;

    /// <summary>
    /// One white pixel, made on first use and shared by the cover and the buttons; their colour
    /// comes from the Image.
    /// </summary>
    static Sprite White => white ??= Sprite.Create(Texture2D.FromRgba("service-white", 1, 1, [255, 255, 255, 255]), 1f);

    /// <summary>A screen canvas above everything else, with a cover that takes every press; kept across scene loads.</summary>
    public static GameObject Overlay(string name, Color cover)
    {
        var root = new GameObject(name);
        EngineObject.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().SortingOrder = 1000;
        var image = Node("Cover", root.Transform, new Vector2(4000f, 4000f), Vector2.Zero).AddComponent<Image>();
        image.Sprite = White;
        image.Color = cover;
        return root;
    }

    public static Text Label(Transform parent, string name, string content, Vector2 position, float size)
    {
        // The box is 2.5 times as high as the font size, so the 48-point caption gets 120, just
        // the height of its button. Its width of 1000 exceeds the button's 360, so a long caption
        // is not held within the button.
        var text = Node(name, parent, new Vector2(1000f, size * 2.5f), position).AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }

    public static Button Button(Transform parent, string name, string caption, Vector2 position, Color colour, Action onClick)
    {
        GameObject node = Node(name, parent, new Vector2(360f, 120f), position);
        var image = node.AddComponent<Image>();
        image.Sprite = White;
        image.Color = colour;
        var button = node.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        Label(node.Transform, "Caption", caption, Vector2.Zero, 48f);
        return button;
    }

    static GameObject Node(string name, Transform parent, Vector2 size, Vector2 position)
    {
        var node = new GameObject(name);
        node.Transform.SetParent(parent, keepWorld: false);
        var rect = node.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return node;
    }
}
