using Vexmora.Engine;
using Vexmora.Game.Battle;

namespace Vexmora.Game.Units;

/// <summary>
/// The cannon's own rush: once the battle's Rush begins it reloads faster for the rest of the battle, so the
/// last fight is fought under heavier fire.
/// </summary>
public sealed class RushFire : Behaviour
{
    /// <summary>The share of its reload the unit keeps in the Rush.</summary>
    public float rushReloadShare = 0.5f;

    MoveBehaviour? unit;
    GameControl? gameControl;
    bool rushing;

    protected override void Start()
    {
        unit = GetComponent<MoveBehaviour>();
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
    }

    // The reload in progress runs out at its old length; every later one is shorter.
    protected override void Update()
    {
        if (rushing || unit == null || gameControl is not { lastFight: true }) return;
        rushing = true;
        unit.charType.attackDelay *= rushReloadShare;
    }
}
