/*
 * Resets the static state that the record tests share, then offers the save paths and a way to add
 * the record component. One scene should be open at a time, because the singletons and the data
 * folder are static. Dispose deletes the folder but leaves those statics as they are.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Records;

/// <summary>A fresh headless engine with an empty data folder of its own, and no record singletons yet.</summary>
internal sealed class RecordTestScene : IDisposable
{
    public RecordTestScene()
    {
        Host = new HeadlessHost();
        DataFactoryManager.data = null!;
        WorldManager.world = null!;
        Folder = Directory.CreateTempSubdirectory("vexmora-records-").FullName;
        Platform.DataFolder = Folder;
        Platform.SystemLanguage = SystemLanguage.French;
    }

    public HeadlessHost Host { get; }
    public string Folder { get; }
    public string SavePath => Path.Combine(Folder, "playerInfo.dat");
    public string BackupPath => SavePath + ".backup";

    public DataFactoryManager NewRecord(string name = "DataFactory") =>
        new GameObject(name).AddComponent<DataFactoryManager>();

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
