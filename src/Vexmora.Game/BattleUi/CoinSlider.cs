using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>A flying coin: eases toward the bank, bumps the bank display on arrival and removes itself.</summary>
public class CoinSlider : Behaviour
{
    const float ArrivalDistance = 0.3f;
    const float RemoveDelay = 0.2f;

    public Vector3 targetPosition;
    public bool startLerping;
    /// <summary>Share of the remaining way covered per second.</summary>
    public float speed = 1f;
    /// <summary>The bank display whose animator gets "Up" when the coin arrives.</summary>
    public GameObject? bankUI;

    bool arrived;

    protected override void Update()
    {
        if (!startLerping || arrived) return;
        Vector3 position = Transform.Position;
        Transform.Position = position + (targetPosition - position) * (speed * Time.DeltaTime);
        if (Vector3.Distance(Transform.Position, targetPosition) >= ArrivalDistance) return;
        arrived = true;
        if (IsAlive(bankUI)) bankUI!.GetComponent<Animator>()?.SetTrigger("Up");
        Destroy(GameObject, RemoveDelay);
    }
}
