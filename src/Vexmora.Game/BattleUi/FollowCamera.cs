using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.BattleUi;

/// <summary>
/// One floating health bar: attaches to its unit 0.4 s after it starts, then follows it, fills with its health,
/// takes on its colour and shows its waiting mark, and removes itself once the unit has left the board.
/// </summary>
public class FollowCamera : Behaviour
{
    const float AttachDelay = 0.4f;
    const float ShineDelay = 0.5f;
    const float ShineStep = 0.05f;
    const string ShineProperty = "_ShinyFX_Pos_1";

    public GameObject? followObject;
    public Image? healthBarImage;
    public GameObject? waitingMark;
    /// <summary>The level badge.</summary>
    public Image? unitLevel;
    public Vector2 offset;
    public bool follow;
    /// <summary>Badge pictures for level 1, 2, 3 and on.</summary>
    public Sprite[] unitLevelSprites = [];
    public MoveBehaviour? moveBehaviour;

    protected override void Start()
    {
        healthBarImage = GetComponent<Image>();
        waitingMark = Transform.ChildCount > 1 ? Transform.GetChild(1).GameObject : null;
        unitLevel = Transform.ChildCount > 2 ? Transform.GetChild(2).GetComponent<Image>() : null;
        unitLevel?.GameObject.SetActive(false);
        waitingMark?.SetActive(false);
        Invoke(nameof(Set), AttachDelay);
        // Bars are copies of one template: each shines on a material of its own.
        if (healthBarImage != null)
        {
            Material? shared = healthBarImage.SharedMaterial;
            healthBarImage.Material = shared == null ? new Material() : new Material(shared);
        }
    }

    void Set()
    {
        if (followObject is null) return;
        // A unit taken off the scene before the bar attached has nothing left to follow.
        if (!IsAlive(followObject))
        {
            Destroy(GameObject);
            return;
        }
        Vector3 unit = followObject.Transform.Position, bar = Transform.Position;
        offset = new Vector2(bar.X - unit.X, bar.Y - unit.Y);
        moveBehaviour = followObject.GetComponent<MoveBehaviour>();
        if (moveBehaviour != null)
        {
            moveBehaviour.healthBarScript = this;
            int level = moveBehaviour.unitLevel;
            if (unitLevel != null && level > 0 && level <= unitLevelSprites.Length)
            {
                unitLevel.Sprite = unitLevelSprites[level - 1];
                unitLevel.GameObject.SetActive(true);
            }
        }
        follow = true;
    }

    protected override void Update()
    {
        if (!follow || followObject is null) return;
        if (!IsAlive(followObject))
        {
            Destroy(GameObject);
            return;
        }
        Vector3 unit = followObject.Transform.Position;
        Transform.Position = new Vector3(unit.X + offset.X, unit.Y + offset.Y, unit.Z);
        if (healthBarImage != null && moveBehaviour != null) healthBarImage.FillAmount = moveBehaviour.GetHealthRatio();
        // Removed at the end of the frame; the bar still takes the unit's look until then.
        if (!followObject.ActiveInHierarchy) Destroy(GameObject);
        if (moveBehaviour?.spriteRenderer is { } unitSprite)
        {
            if (healthBarImage != null) healthBarImage.Color = unitSprite.Color;
            if (unitLevel != null) unitLevel.Color = unitSprite.Color;
        }
        if (moveBehaviour != null) waitingMark?.SetActive(moveBehaviour.waiting);
    }

    /// <summary>Sweeps a shine across the bar, as when its unit is healed to full; a hidden bar has nothing to show.</summary>
    public void Shine()
    {
        if (GameObject.ActiveInHierarchy) StartRoutine(ShineThread());
    }

    IEnumerator ShineThread()
    {
        yield return new WaitForSeconds(ShineDelay);
        if (healthBarImage == null) yield break;
        // Single-precision steps: the last position set is 0.95, forty positions in all.
        for (float position = -1f; position <= 1f; position += ShineStep)
        {
            healthBarImage.Material.SetFloat(ShineProperty, position);
            yield return null;
        }
    }
}
