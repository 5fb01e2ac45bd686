using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

/// <summary>A behaviour that writes each hook it receives into one shared journal as "object.hook".</summary>
public class Probe : Behaviour
{
    public static readonly List<string> Journal = new();

    public Action? OnUpdate { get; set; }

    public int Updates { get; private set; }

    protected virtual string Label => Name;

    protected override void Awake() => Write("Awake");

    protected override void OnEnable() => Write("OnEnable");

    protected override void Start() => Write("Start");

    protected override void Update()
    {
        Updates++;
        Write("Update");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Write("LateUpdate");

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    public void Write(string hook) => Journal.Add($"{Label}.{hook}");
}

/// <summary>A second probe type, for objects that carry two components.</summary>
public sealed class SecondProbe : Probe
{
    protected override string Label => Name + "#2";
}

/// <summary>Base of engine tests: a fresh headless engine and an empty journal per test.</summary>
public abstract class EngineTest
{
    protected EngineTest()
    {
        Host = new HeadlessHost();
        Probe.Journal.Clear();
    }

    protected HeadlessHost Host { get; }

    protected static List<string> Journal => Probe.Journal;

    protected static T Spawn<T>(string name) where T : Component, new() => new GameObject(name).AddComponent<T>();

    /// <summary>The journal entries written since the last call.</summary>
    protected static string[] TakeJournal()
    {
        var entries = Journal.ToArray();
        Journal.Clear();
        return entries;
    }
}
