/*
 * Builds the menu's interface objects in layers. Node makes the bare object with its rectangle,
 * Picture and Label add an image or text to it, and the button builders put a Button on a
 * picture's object. No state is kept here; callers own what is returned and can go on changing it.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Scenes.MainMenu;

/// <summary>Small builders for the menu's widgets: each places one object under a parent at a position and size.</summary>
internal static class MenuWidgets
{

    public static GameObject Node(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var node = new GameObject(name);
        // With keepWorld off, the node takes its place from the parent, and the position and size
        // set below are then applied to its rectangle.
        node.Transform.SetParent(parent, keepWorld: false);
        var rect = node.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return node;
    }

    /// <summary>An object stretched over its whole parent.</summary>
    public static GameObject FullScreen(string name, Transform parent)
    {
        GameObject node = Node(name, parent, Vector2.Zero, Vector2.Zero);
        var rect = node.GetComponent<RectTransform>()!;
        // The anchors span the parent from corner to corner, and the zero size passed to Node adds
        // nothing to that span, so the node follows the parent's size.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        return node;
    }

    /// <summary>
    /// The sprite may be null, which leaves the image with only its colour.
    /// </summary>
    public static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite? sprite, Color color)
    {
        var image = Node(name, parent, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    /// <summary>A rounded box of its own size.</summary>
    public static Image Box(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius = 36f) =>
        Picture(name, parent, position, size, MenuPictures.BoxOf(size.X, size.Y, radius), color);

    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string content, float fontSize,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var text = Node(name, parent, position, size).AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        return text;
    }

    /// <summary>A rounded button with a label; the label is the button's first child.</summary>
    public static Button TextButton(string name, Transform parent, Vector2 position, Vector2 size, string content,
        float fontSize, Color color, Color textColor, Action onClick)
    {
        // The radius is half the height, up to 40: a button 60 high gets 30 and fully rounded
        // ends, while one 120 high gets 40 and keeps straight sides.
        Image face = Box(name, parent, position, size, color, MathF.Min(size.Y / 2f, 40f));
        var button = face.GameObject.AddComponent<Button>();
        // The button's graphic is the image on its own object, not the label.
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        // The label has the face's full size and no offset, so its default middle alignment
        // centres the text on the button.
        Label("Text", face.Transform, Vector2.Zero, size, content, fontSize, textColor, bold: true);
        return button;
    }

    /// <summary>
    /// Unlike TextButton, this adds no child, so code that looks for a label as first child cannot
    /// be used on it.
    /// </summary>
    public static Button PictureButton(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite,
        Color color, Action onClick)
    {
        Image face = Picture(name, parent, position, size, sprite, color);
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
