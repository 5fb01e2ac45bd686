/*
 * Makes child interface objects and sets their placement, look and text defaults. Rect creates the
 * object and places it; Add puts a component on it, Picture and Label build on Add, and Board
 * stacks two Pictures. Positions are offsets from one anchor point in the parent, the centre
 * unless another is given. Stretch replaces that placement, so any size or position set earlier is
 * lost.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>Interface objects placed in a parent's rect, in a template when the parent is one.</summary>
internal static class Widgets
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static RectTransform Rect(GameObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        GameObject obj;
        // A child of a template is made through Templates.Create, while a live parent gets an
        // ordinary object attached to it.
        if (parent.IsTemplate)
        {
            obj = Templates.Create(name, parent.Transform);
        }
        else
        {
            obj = new GameObject(name);
            obj.Transform.SetParent(parent.Transform, keepWorld: false);
        }
        RectTransform rect = obj.AddComponent<RectTransform>();
        // With both anchors on one point, SizeDelta is the rect's full size; with anchors apart it
        // is added to the span between them.
        rect.AnchorMin = rect.AnchorMax = anchor ?? Centre;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    public static T Add<T>(GameObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
        where T : Component, new() =>
        Rect(parent, name, position, size, anchor).GameObject.AddComponent<T>();

    public static Image Picture(GameObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        Image image = Add<Image>(parent, name, position, size, anchor);
        image.Sprite = sprite;
        return image;
    }

    public static Text Label(GameObject parent, string name, string content, float fontSize, Vector2 position, Vector2 size,
        Vector2? anchor = null)
    {
        Text text = Add<Text>(parent, name, position, size, anchor);
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Bold = true;
        text.RichText = true;
        return text;
    }

    /// <summary>A board: an ink rim around a face of the given colour. The face is the board's first child.</summary>
    public static Image Board(GameObject parent, string name, Vector2 position, Vector2 size, Color face, Vector2? anchor = null)
    {
        Image rim = Picture(parent, name, null, position, size, anchor);
        rim.Color = BattleUiPictures.Ink;
        Image inner = Picture(rim.GameObject, "Face", null, Vector2.Zero, Vector2.Zero);
        Stretch(inner.RectTransform);
        // Must follow Stretch, which resets SizeDelta to zero. Taking 16 off each dimension leaves
        // an 8 unit rim per side, so a 340 by 110 board has a 324 by 94 face.
        inner.RectTransform.SizeDelta = new Vector2(-16f, -16f);
        inner.Color = face;
        // Only the rim, which spans the whole board, is left to take presses.
        inner.RaycastTarget = false;
        return rim;
    }

    /// <summary>A child stretched over its parent's whole rect.</summary>
    public static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
