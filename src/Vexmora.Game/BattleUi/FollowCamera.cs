using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.BattleUi;

/// <summary>
/// One floating health bar: attaches to its unit 0.4 s after it starts, then follows it, fills with its health
/// and shows its waiting mark, and removes itself once the unit has left the board.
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
    }

    void Set()
    {
        if (!IsAlive(followObject)) return;
        Vector3 unit = followObject!.Transform.Position, bar = Transform.Position;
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
        if (!follow || !IsAlive(followObject) || moveBehaviour == null) return;
        Vector3 unit = followObject!.Transform.Position;
        Transform.Position = new Vector3(unit.X + offset.X, unit.Y + offset.Y, unit.Z);
        if (healthBarImage != null) healthBarImage.FillAmount = moveBehaviour.GetHealthRatio();
        if (!followObject.ActiveInHierarchy) Destroy(GameObject);
        waitingMark?.SetActive(moveBehaviour.waiting);
    }

    /// <summary>Sweeps a shine across the bar, as when its unit is healed to full.</summary>
    public void Shine() => StartRoutine(ShineThread());

    IEnumerator ShineThread()
    {
        yield return new WaitForSeconds(ShineDelay);
        if (healthBarImage == null) yield break;
        for (float position = -1f; position <= 1f; position += ShineStep)
        {
            healthBarImage.Material.SetFloat(ShineProperty, position);
            yield return null;
        }
    }
}
