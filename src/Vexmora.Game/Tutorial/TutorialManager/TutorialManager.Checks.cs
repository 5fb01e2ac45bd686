using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>True once no robot on either side has a path left to walk.</summary>
    public bool CheckAllRobotIfReached() =>
        gameControl != null && gameControl.copRobots.Concat(gameControl.hooliganRobots)
            .All(robot => robot.GetComponent<MoveBehaviour>()?.currentPath == null);

    public bool CheckIfAllFenolDied() => BothSidesHoldTwoRobots();

    public bool CheckIfAllElkaDied() => BothSidesHoldTwoRobots();

    bool BothSidesHoldTwoRobots() => gameControl != null && gameControl.copRobots.Count == 2 && gameControl.hooliganRobots.Count == 2;

    /// <summary>True once the third cop has taken any damage.</summary>
    public bool CheckIfBuckisAttacked() =>
        gameControl?.cops.ElementAtOrDefault(2)?.GetComponent<MoveBehaviour>()?.GetHealthRatio() < 1f;

    public void SetAllHumanAttackPermit(bool flag)
    {
        if (gameControl == null) return;
        foreach (GameObject? human in gameControl.cops.Concat(gameControl.hooligans))
        {
            MoveBehaviour? unit = human?.GetComponent<MoveBehaviour>();
            if (unit != null) unit.attackPermit = flag;
        }
    }

    /// <summary>Makes cop <paramref name="num"/>'s picture, on its child object, fully clear.</summary>
    public void HideCop(int num)
    {
        GameObject? cop = gameControl?.cops.ElementAtOrDefault(num);
        if (cop == null || cop.Transform.ChildCount == 0) return;
        SpriteRenderer? sprite = cop.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Color = sprite.Color with { A = 0f };
    }
}
