/*
 * Start finds the sprite and the parent's MoveBehaviour, and Update turns the parent's height into
 * the sprite's sorting order. A routine copies the unit's moveSpeed into speed, which StopChanging
 * puts back after StartChanging has set it to zero. The rolled and cloaked hooks write flags on
 * the same MoveBehaviour.
 */
using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Presentation.Sorting;

/// <summary>
/// On a unit's sprite: keeps the unit drawn over those standing higher on the board, and carries the
/// hooks through which the unit's clips hold its movement and switch its rolled and cloaked states.
/// </summary>
public class SortingLayerControl : Behaviour
{
    public GameObject? parent;
    public SpriteRenderer? sprite;
    public float speed;
    public MoveBehaviour? moveBehaviour;
    public bool noUpdate;

    protected override void Start()
    {
        sprite = GetComponent<SpriteRenderer>();
        parent = Transform.Parent?.GameObject;
        ApplyOrder();
        moveBehaviour = parent?.GetComponent<MoveBehaviour>();
    }

    protected override IEnumerator? StartAsRoutine() => TakeSpeedWhenUnitIsThere();

    private IEnumerator TakeSpeedWhenUnitIsThere()
    {
        while (!IsAlive(moveBehaviour))
        {
            yield return null;
        }
        // Read once, so StopChanging restores this value even if moveSpeed was changed elsewhere
        // since.
        speed = moveBehaviour!.moveSpeed;
    }

    protected override void Update()
    {
        if (!noUpdate)
        {
            ApplyOrder();
        }
    }

    private void ApplyOrder()
    {
        if (sprite != null && parent != null)
        {
            // The parent's height counts, not the sprite's own: y = 1.5 gives -15 and y = -2 gives
            // 20, so the lower unit draws on top.
            sprite.SortingOrder = DrawOrder.ForHeight(parent.Transform.Position.Y);
        }
    }

    public void StartChanging()
    {
        moveBehaviour?.moveSpeed = 0f;
    }

    public void StopChanging()
    {
        moveBehaviour?.moveSpeed = speed;
    }

    public void FullRolled() => SetRolled(true);

    public void NotFullRolled() => SetRolled(false);

    public void FullCloaked()
    {
        moveBehaviour?.fullCloaked = true;
    }

    public void NotFullCloaked()
    {
        moveBehaviour?.fullCloaked = false;
    }

    private void SetRolled(bool rolled)
    {
        // Without rollDamageBlock, both rolled hooks leave fullRolled as it is.
        if (moveBehaviour is { rollDamageBlock: true })
        {
            moveBehaviour.fullRolled = rolled;
        }
    }
}
