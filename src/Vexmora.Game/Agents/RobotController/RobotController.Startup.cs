using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Agents;

public partial class RobotController
{
    /// <summary>Robots wait this long after they are placed before they act.</summary>
    public const float RobotWakeDelay = 3f;
    /// <summary>The hooligans' humans wait this long after their controllers are switched on.</summary>
    public const float HumanWakeDelay = 0.5f;
    /// <summary>Every failed choice holds the controller this long.</summary>
    public const float FailHoldSeconds = 1f;

    bool IsCop => unit!.flagID == FlagID.Cop;
    bool IsHumanType => robotType is RobotType.Leader or RobotType.Deputy;

    protected override void Start()
    {
        unit = GetComponent<UnitIdentifier>();
        moveBehaviour = GetComponent<MoveBehaviour>();
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        userControl = GameObject.Find("USER")?.GetComponent<UserControl>();
        tileMap = GameObject.Find("Map")?.GetComponent<TileMap>();
        topHudManager = GameObject.Find("TopHUD")?.GetComponent<TopHUDManager>();
        coinBoardPoint = GameObject.Find("BadgeCoinBoardPoint");

        directionMultiplier = IsCop ? 1 : -1;
        teleportSound = GetComponent<AudioSource>();
        switch (robotType)
        {
            case RobotType.HTU:
            case RobotType.Leader:
            case RobotType.Deputy:
                targetType = UnitType.Human;
                break;
            case RobotType.RTU:
                targetType = UnitType.Robot;
                break;
        }
        Invoke(nameof(Activate), IsHumanType ? HumanWakeDelay : RobotWakeDelay);
        enemyBaseTileY = IsCop ? tileMap!.mapSizeY - 1 : 0;
    }

    public void Activate()
    {
        AIActive = true;
        AIHold = false;
    }

    /// <summary>Holds the controller; a hold already running keeps its own end.</summary>
    public IEnumerator HoldAI(float delay)
    {
        if (AIHold) yield break;
        AIHold = true;
        yield return new WaitForSeconds(delay);
        AIHold = false;
    }

    void HoldAfterFailure() => StartRoutine(HoldAI(FailHoldSeconds));
}
