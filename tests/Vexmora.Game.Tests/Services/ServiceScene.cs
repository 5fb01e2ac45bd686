using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Services.Platform;
using Vexmora.Game.Tests.Records;

namespace Vexmora.Game.Tests.Services;

/// <summary>A fresh headless engine with a loaded save in a temporary data folder and services made afresh.</summary>
internal sealed class ServiceScene : IDisposable
{
    readonly RecordTestScene records = new();

    /// <param name="withCatalogue">Also start the catalogue with the authored cops and robots, for the card shop.</param>
    public ServiceScene(bool withCatalogue = false)
    {
        ServicePlatform.Reset();
        Settings = ServiceSettings.Load();
        ServicePlatform.Settings = Settings;
        if (withCatalogue) CatalogueFixture.Started(records);
        else records.NewRecord();
        Data = DataFactoryManager.data;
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

    /// <summary>Steps frames until the condition holds, giving work on other threads time to finish.</summary>
    public void StepUntil(Func<bool> condition)
    {
        for (int frame = 0; frame < 5000 && !condition(); frame++)
        {
            Host.Step();
            Thread.Sleep(1);
        }
        Assert.True(condition(), "the condition never held");
    }

    public void Dispose()
    {
        ServicePlatform.Reset();
        records.Dispose();
    }
}
