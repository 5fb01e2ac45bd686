using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.BattleUi;

/// <summary>The health-bar canvas on the battle's "Canvas_UnitHealthBar" object: one floating bar per unit.</summary>
public class UnitHealthBar : Behaviour
{
    public GameObject? leaderHealthBar;
    public GameObject? copHealthBar;
    public GameObject? hooliganHealthBar;
    /// <summary>Every bar made in this battle, in creation order; a bar that removed itself reads as empty.</summary>
    public List<GameObject?> healthBars = [];
    public GameControl? gameControl;

    protected override void Start()
    {
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
    }

    /// <summary>Gives a unit that has just entered the board its bar, above it at its identity's bar height.</summary>
    public void NewUnitSpawned(GameObject unit)
    {
        UnitIdentifier? identity = unit.GetComponent<UnitIdentifier>();
        if (identity == null) return;
        // The battle may spawn its squads before this canvas has started.
        gameControl ??= GameObject.Find("GAME")?.GetComponent<GameControl>();
        bool cop = identity.flagID == UnitIdentifier.FlagID.Cop;
        GameObject?[] squad = (cop ? gameControl?.cops : gameControl?.hooligans) ?? [];
        GameObject? template = squad.Length > 0 && squad[0] == unit ? leaderHealthBar
            : cop ? copHealthBar : hooliganHealthBar;
        if (!IsAlive(template)) return;

        Vector3 at = unit.Transform.Position + new Vector3(0f, identity.healthBarHeight, 0f);
        GameObject bar = Instantiate(template!, at, 0f, Transform);
        healthBars.Add(bar);
        FollowCamera? follow = bar.GetComponent<FollowCamera>();
        if (follow != null) follow.followObject = unit;
        // A bar hidden before it starts never attaches, so hidden tutorial hooligans keep no bar all lesson.
        MessengerControl? mission = MessengerControl.messenger;
        if (!cop && mission is { isTutorial: true, hideHooligans: true }) bar.SetActive(false);
    }

    /// <summary>Hides every bar still on the board, as when the battle is over.</summary>
    public void RemoveAllHealthBars()
    {
        foreach (GameObject? bar in healthBars)
            if (IsAlive(bar)) bar!.SetActive(false);
    }

    /// <summary>Kept for the bonus pick-ups' interface: a bar shows a heal through its own fill.</summary>
    public void BonusHealthConsumed(int bonusHealthAmount)
    {
    }
}
