using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Services.Platform;
using Vexmora.Game.Tests.Records;

namespace Vexmora.Game.Tests.Services;

/// <summary>A fresh headless engine with a loaded save in a temporary data folder and services made afresh.</summary>
internal sealed class ServiceScene : IDisposable
{
    readonly RecordTestScene records = new();

    public ServiceScene()
    {
        ServicePlatform.Reset();
        Settings = ServiceSettings.Load();
        ServicePlatform.Settings = Settings;
        Data = records.NewRecord();
        Data.Load();
    }

    public HeadlessHost Host => records.Host;
    public string Folder => records.Folder;
    public ServiceSettings Settings { get; }
    public DataFactoryManager Data { get; }

    /// <summary>What the save file on disk holds now.</summary>
    public DataBank Saved() => SaveFixtures.Read(File.ReadAllBytes(records.SavePath));

    /// <summary>Steps whole frames until this many real seconds have passed.</summary>
    public void Wait(float seconds) => Host.Step((int)MathF.Ceiling(seconds / Host.FrameTime) + 1);

    public void Dispose()
    {
        ServicePlatform.Reset();
        records.Dispose();
    }
}
