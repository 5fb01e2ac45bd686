using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>A flying coin: eases toward the bank, bumps the bank display on arrival and removes itself.</summary>
public class CoinSlider : Behaviour
{
    const float ArrivalDistance = 0.3f;
    const float RemoveDelay = 0.2f;

    public bool startLerping;
    /// <summary>Share of the remaining way covered per second.</summary>
    public float speed = 1f;
    public Vector3 targetPosition;
    /// <summary>The bank display whose animator gets "Up" when the coin arrives.</summary>
    public GameObject? bankUI;
    /// <summary>The arrival has been handled.</summary>
    public bool dead;

    protected override void Update()
    {
        if (!startLerping || dead) return;
        Vector3 position = Transform.Position;
        Transform.Position = position + (targetPosition - position) * (speed * Time.DeltaTime);
        if (Vector3.Distance(Transform.Position, targetPosition) >= ArrivalDistance) return;
        dead = true;
        if (IsAlive(bankUI)) bankUI!.GetComponent<Animator>()?.SetTrigger("Up");
        Destroy(GameObject, RemoveDelay);
    }
}
