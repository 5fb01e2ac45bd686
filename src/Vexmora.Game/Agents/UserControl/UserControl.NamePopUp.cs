using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

// A finger on a unit pops up its name above it, whatever the battle's state.
public partial class UserControl
{
    const string ShowTrigger = "Show";

    /// <summary>The layers of the units' 2D colliders.</summary>
    public int unitLayerMask = 1;
    /// <summary>The unit last found under the finger.</summary>
    public GameObject? rayHitUnit;
    /// <summary>The pop-up's object; placed through <see cref="UI_Element"/>.</summary>
    public GameObject? unitNamePopObj;
    public Animator? unitNamePopAnim;
    public Text? unitNamePopText;
    /// <summary>The pop-up's rectangle, placed on <see cref="CanvasRect"/> at each touch.</summary>
    public RectTransform? UI_Element;
    public RectTransform? CanvasRect;

    void ShowTouchedUnitName()
    {
        if (Input.TouchCount != 1 && !Input.PointerDown) return;
        Camera? camera = Camera.Main;
        if (camera == null) return;
        Vector3 world = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 0f));
        Collider2D? hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y), unitLayerMask);
        if (hit == null) return;
        UnitIdentifier? identity = hit.GameObject.GetComponent<UnitIdentifier>();
        if (identity == null) return;

        rayHitUnit = hit.GameObject;
        Vector3 viewport = camera.WorldToViewportPoint(rayHitUnit.Transform.Position + new Vector3(0f, identity.healthBarHeight, 0f));
        if (UI_Element != null && CanvasRect != null)
        {
            Vector2 size = CanvasRect.Size;
            UI_Element.AnchoredPosition = new Vector2(viewport.X * size.X - size.X * 0.5f, viewport.Y * size.Y - size.Y * 0.5f);
        }
        if (unitNamePopText != null) unitNamePopText.Content = identity.displayName;
        unitNamePopAnim?.SetTrigger(ShowTrigger);
    }
}
