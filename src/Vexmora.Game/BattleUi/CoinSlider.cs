using System.Collections;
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
        if (startLerping)
        {
            float share = Math.Clamp(speed * Time.DeltaTime, 0f, 1f);
            Transform.Position = Vector3.Lerp(Transform.Position, targetPosition, share);
        }
        // Checked before the flight starts too: a coin spawned at the bank arrives at once.
        if (dead || Vector3.Distance(Transform.Position, targetPosition) > ArrivalDistance) return;
        dead = true;
        StartRoutine(ArrivalThread());
    }

    IEnumerator ArrivalThread()
    {
        if (IsAlive(bankUI)) bankUI!.GetComponent<Animator>()?.SetTrigger("Up");
        yield return new WaitForSeconds(RemoveDelay);
        Destroy(GameObject);
    }
}
