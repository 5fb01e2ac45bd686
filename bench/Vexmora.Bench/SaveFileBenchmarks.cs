using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Bench;

/// <summary>
/// The save is written through on every change, so its cost is paid often: one save of the starting
/// record (encode, write, flush to disk, rename) and one load of it.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class SaveFileBenchmarks
{
    string folder = "";
    DataFactoryManager record = null!;

    [GlobalSetup]
    public void Setup()
    {
        _ = new HeadlessHost();
        DataFactoryManager.data = null!;
        folder = Directory.CreateTempSubdirectory("vexmora-bench-").FullName;
        Platform.DataFolder = folder;
        record = new GameObject("DataFactory").AddComponent<DataFactoryManager>();
        record.Load();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public void Save() => record.Save();

    [Benchmark]
    public void Load() => record.Load();
}
