namespace Vexmora.Engine;

/// <summary>One sound that started, as the headless host recorded it.</summary>
public readonly record struct SoundRecord(string Clip, string Source, float Volume, bool OneShot, int Frame);
