using System.Collections;
using System.Text;
using Vexmora.Engine;
using Vexmora.Game.Audio;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    const float MusicFadeInTime = 1f;

    // The music's own volume, taken once: a hide during the fade-in would otherwise leave it quieter for good.
    float? musicVolume;

    /// <summary>Types the looked-up message into the panel; the caller opens the panel itself.</summary>
    public void ShowTutorialPanel(string message)
    {
        if (tutorialMusic != null && !tutorialMusic.IsPlaying)
        {
            Log.Info("Starts Once");
            musicVolume ??= tutorialMusic.Volume;
            tutorialMusic.Play();
            musicFadeIn = StartRoutine(AudioFade.FadeInToVolume(tutorialMusic, MusicFadeInTime, musicVolume.Value));
        }
        SetShown(tutorialText?.GameObject, true);
        string text = Localization.Get(message);
        if (textTyping != null) StopRoutine(textTyping);
        textTyping = StartRoutine(TypingEffect(text));
    }

    /// <summary>
    /// One plain character a frame, whatever the time scale; a rich-text run goes in whole, once its brackets
    /// before the tagged word balance those after it, so the panel never shows half a tag.
    /// </summary>
    public IEnumerator TypingEffect(string message)
    {
        if (tutorialText == null) yield break;
        tutorialText.Content = "";
        var tagString = new StringBuilder();
        var preTag = new StringBuilder();
        var postTag = new StringBuilder();
        var taggedWord = new StringBuilder();
        bool tagFound = false, withinTag = false;
        int preTagBrackets = 0, postTagBrackets = 0;
        foreach (char c in message)
        {
            if (c == '<') tagFound = withinTag = true;
            if (!tagFound)
            {
                tutorialText.Content += c;
                if (c != ' ' && c != '.' && typingSound != null)
                {
                    typingSound.Stop();
                    typingSound.Play();
                }
                yield return null;
                continue;
            }
            tagString.Append(c);
            bool bracket = c is '<' or '>';
            if (!withinTag) taggedWord.Append(c);
            else if (taggedWord.Length == 0)
            {
                preTag.Append(c);
                if (bracket) preTagBrackets++;
            }
            else
            {
                postTag.Append(c);
                if (bracket) postTagBrackets++;
            }
            if (c == '>') withinTag = false;
            if (preTagBrackets == postTagBrackets)
            {
                tutorialText.Content += tagString.ToString();
                tagString.Clear();
                preTag.Clear();
                postTag.Clear();
                taggedWord.Clear();
                tagFound = withinTag = false;
                preTagBrackets = postTagBrackets = 0;
            }
        }
    }

    /// <summary>Empties and closes the panel, stops the typing and lets the music fade out.</summary>
    public void HideTutorialPanel()
    {
        if (tutorialText != null) tutorialText.Content = "";
        SetShown(tutorialText?.GameObject, false);
        tutorialPanelSound?.Play();
        if (textTyping != null) StopRoutine(textTyping);
        textTyping = null;
        if (tutorialMusic != null && tutorialMusic.IsPlaying)
        {
            Log.Info("Stop Once");
            if (musicFadeIn != null) StopRoutine(musicFadeIn);
            if (musicVolume.HasValue) tutorialMusic.Volume = musicVolume.Value;
            StartRoutine(AudioFade.FalseFadeOut(tutorialMusic));
        }
        tutorialPanel?.SetBool("OnView", false);
    }

    /// <summary>Shows the glowing Next button; a step then waits until <see cref="nextPermit"/> is back.</summary>
    public void RequireNextButtonPermission()
    {
        nextPermit = false;
        SetShown(nextButton, true);
        nextGlow?.SetBool("Glow", true);
    }

    /// <summary>The Next button's press.</summary>
    public void NextButton()
    {
        nextPermit = true;
        SetShown(nextButton, false);
    }

    /// <summary>The Next button's label, the text on its first child.</summary>
    public void SetNextLabel(string label) => SetLabel(nextButton, label);

    /// <summary>A tutorial button's label, looked up in the texts, on its first child.</summary>
    static void SetLabel(GameObject? button, string label)
    {
        Text? text = button != null && button.Transform.ChildCount > 0
            ? button.Transform.GetChild(0).GameObject.GetComponent<Text>()
            : null;
        if (text != null) text.Content = Localization.Get(label);
    }
}
