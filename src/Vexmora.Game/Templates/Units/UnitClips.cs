using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.UnitTemplates;

/// <summary>Small builders for the clips of unit animators.</summary>
static class UnitClips
{
    /// <summary>A clip that shows the pictures one after another, evenly spaced over its length.</summary>
    public static AnimationClip Frames(string name, float length, bool loop, params Sprite[] pictures)
    {
        var clip = new AnimationClip(name, length, loop);
        for (int i = 0; i < pictures.Length; i++)
        {
            clip.SpriteKeys.Add(new SpriteKey(length * i / pictures.Length, pictures[i]));
        }
        return clip;
    }

    public static AnimationClip With(this AnimationClip clip, float time, string methodName)
    {
        clip.Events.Add(new AnimationEvent(time, methodName));
        return clip;
    }

    public static AnimationClip Fading(this AnimationClip clip, float from, float to)
    {
        clip.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha,
            new TweenKey(0f, new Vector3(from, 0f, 0f)), new TweenKey(clip.Length, new Vector3(to, 0f, 0f))));
        return clip;
    }
}
