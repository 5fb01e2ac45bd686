using Vexmora.Engine;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Presentation;

/// <summary>A fresh headless engine per test, stepping 1/60 s frames.</summary>
public abstract class SceneTest
{
    protected SceneTest()
    {
        Host = new HeadlessHost();
        // The process-wide records of an earlier test outlive its engine.
        DataFactoryManager.data = null!;
        MessengerControl.messenger = null;
        DamageEffects.Forget();
    }

    protected HeadlessHost Host { get; }

    /// <summary>An inactive object with the component, so its fields can be set before its hooks run.</summary>
    protected static T SpawnInactive<T>(string name) where T : Component, new()
    {
        var gameObject = new GameObject(name);
        gameObject.SetActive(false);
        return gameObject.AddComponent<T>();
    }

    protected void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds / Host.FrameTime));
}
