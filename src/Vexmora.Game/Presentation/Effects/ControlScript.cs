using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Effects;

/// <summary>A button's slash: shows the slash and plays its clip.</summary>
public class ControlScript : Behaviour
{
    public GameObject? slash;

    public void animateBtnFunc()
    {
        if (slash == null)
        {
            return;
        }
        slash.SetActive(true);
        slash.GetComponent<Animator>()?.Play("Slash Animation");
    }
}
