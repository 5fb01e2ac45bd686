using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;

namespace Vexmora.Game.Audio;

/// <summary>Gives every button of a scene just built its click, hidden panels' buttons included.</summary>
public static class ButtonClicks
{
    public static void AddToEveryButton(Scene scene)
    {
        AudioClip? click = GameSoundClips.Get(GameSounds.ButtonClick);
        foreach (GameObject root in scene.GetRootGameObjects())
            foreach (Button button in root.GetComponentsInChildren<Button>(includeInactive: true))
                if (button.GetComponent<ButtonSound>() == null) button.GameObject.AddComponent<ButtonSound>().clickSound = click;
    }
}
