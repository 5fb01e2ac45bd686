using Vexmora.Engine;

namespace Vexmora.Game.Scenes.MainMenu;

/// <summary>Shows one of two objects by an animator's flags: the first while any flag is set, the second otherwise.</summary>
internal sealed class FlagView : Behaviour
{
    public Animator source = null!;
    public string[] flags = [];
    public GameObject? whenOn;
    public GameObject? whenOff;

    protected override void LateUpdate()
    {
        bool on = flags.Any(source.GetBool);
        if (whenOn != null && whenOn.ActiveSelf != on) whenOn.SetActive(on);
        if (whenOff != null && whenOff.ActiveSelf == on) whenOff.SetActive(!on);
    }
}
