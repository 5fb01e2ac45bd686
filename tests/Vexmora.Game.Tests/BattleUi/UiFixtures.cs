/*
 * Builds small scene parts for the interface tests: an animator whose controller declares just the
 * one parameter asked for, a component on a fresh child object, and a short clip whose samples are
 * all zero.
 */
using Vexmora.Engine;

namespace Vexmora.Game.Tests.BattleUi;

internal static class UiFixtures
{
    public static Animator AnimatorWith(GameObject obj, string parameter, AnimatorParameterType type)
    {
        Animator animator = obj.AddComponent<Animator>();
        animator.Controller = new AnimatorController(obj.Name).AddParameter(parameter, type);
        return animator;
    }

    public static T Child<T>(GameObject parent, string name) where T : Component, new()
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        return child.AddComponent<T>();
    }

    public static AudioClip Clip(string name) => new(name, new float[2205], 1, 22050);
}
