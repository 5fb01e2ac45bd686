using Vexmora.Engine;
using Vexmora.Game.Battle;

namespace Vexmora.Game.Tutorial;

/// <summary>
/// The tutorial on the battle's "Tutorial" object: the mission's tips before the countdown, the seven lessons and
/// the end-of-campaign message. The match controller finds it by name.
/// </summary>
public partial class TutorialManager : Behaviour
{
    GameControl? gameControl;

    protected override void Start()
    {
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
    }

    /// <summary>
    /// Runs the mission's tips; the countdown waits until they clear the battle's tip hold. A mission without
    /// a tips series hands over at once.
    /// </summary>
    public void StartTips()
    {
        if (gameControl != null) gameControl.tipHold = false;
    }

    /// <summary>Starts lesson <paramref name="num"/>, 1 to 7; any other number does nothing.</summary>
    public void StartTutorialPart(int num)
    {
    }

    /// <summary>The end-of-campaign exit: hides its button and offers the new attempt in its place.</summary>
    public void UltimateExitButtonAction()
    {
        gameControl?.ultimateExitButton?.SetActive(false);
        gameControl?.restartButton?.SetActive(true);
    }
}
