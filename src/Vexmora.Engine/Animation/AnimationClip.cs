using System.Numerics;

namespace Vexmora.Engine;

/// <summary>Which property of the animated object a tween drives.</summary>
public enum AnimatedProperty
{
    /// <summary>The sprite's alpha (X of the values).</summary>
    Alpha,
    LocalScale,
    LocalPosition,
}

/// <summary>A sprite shown from <see cref="Time"/> on; the sprite is whatever the drawing side uses.</summary>
public sealed record SpriteKey(float Time, object Sprite);

/// <summary>A value at a time; tweens ease linearly between their keys.</summary>
public sealed record TweenKey(float Time, Vector3 Value);

public sealed class PropertyTween
{
    public PropertyTween(AnimatedProperty property, params TweenKey[] keys)
    {
        Property = property;
        Keys = keys.OrderBy(key => key.Time).ToArray();
    }

    public AnimatedProperty Property { get; }

    public IReadOnlyList<TweenKey> Keys { get; }

    public Vector3 Evaluate(float time)
    {
        if (Keys.Count == 0)
        {
            return Vector3.Zero;
        }
        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }
        for (var i = 1; i < Keys.Count; i++)
        {
            var next = Keys[i];
            if (time <= next.Time)
            {
                var previous = Keys[i - 1];
                var span = next.Time - previous.Time;
                var t = span <= 0f ? 1f : (time - previous.Time) / span;
                return Vector3.Lerp(previous.Value, next.Value, t);
            }
        }
        return Keys[^1].Value;
    }
}

/// <summary>An event at a time of the clip: calls the named method on the animator's object, with the argument if it takes one.</summary>
public sealed record AnimationEvent(float Time, string MethodName, object? Argument = null);

/// <summary>An animation asset: sprite keys, property tweens and events over its length.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = MathF.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public List<SpriteKey> SpriteKeys { get; } = new();

    public List<PropertyTween> Tweens { get; } = new();

    public List<AnimationEvent> Events { get; } = new();

    /// <summary>The sprite shown at the time: the last key at or before it, or null before the first.</summary>
    public object? SpriteAt(float time)
    {
        object? sprite = null;
        foreach (var key in SpriteKeys)
        {
            if (key.Time > time)
            {
                break;
            }
            sprite = key.Sprite;
        }
        return sprite;
    }

    public override string ToString() => $"AnimationClip \"{Name}\"";
}
