using Vexmora.ContentTools.SaveFuzz;

namespace Vexmora.Game.Tests.Records;

// The long run: dotnet run --project tools/Vexmora.ContentTools -c Release -- fuzz-save [files] [seed]
public class SaveFuzzTests
{
    const int Seed = 20261229;

    [Fact]
    public void Every_one_of_a_hundred_thousand_damaged_saves_reads_inside_its_domain_or_is_set_aside()
    {
        FuzzReport report = new SaveFileFuzz().InMemory(100_000, Seed);

        Assert.Empty(report.Failures);
        Assert.Equal(report.Files, report.Loaded + report.SetAsideByReader + report.SetAsideByDomain);
        // The damage reaches both sides of the reader and the values behind it.
        Assert.All(new[] { report.Loaded, report.SetAsideByReader, report.SetAsideByDomain }, count => Assert.True(count > 500));
    }

    [Fact]
    public void Damaged_saves_loaded_from_disk_beside_a_good_backup_lose_no_file()
    {
        string folder = Directory.CreateTempSubdirectory("vexmora-fuzz-").FullName;
        try
        {
            FuzzReport report = new SaveFileFuzz().OnDisk(300, Seed, Path.Combine(folder, "data"));

            Assert.Empty(report.Failures);
            Assert.True(report.SetAsideByReader + report.SetAsideByDomain > 200);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
