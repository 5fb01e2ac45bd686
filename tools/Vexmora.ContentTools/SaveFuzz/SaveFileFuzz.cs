/*
 * Stress-tests save loading by damaging serialized records and checking how each one is read. The
 * constructor builds the starting record, the domain and the seed saves; InMemory then decodes
 * mutated seeds in parallel, while OnDisk puts them through the whole load of a record, one by
 * one. Both sort outcomes into a Tally, which becomes the FuzzReport. OutsideDomain restates the
 * rules for a valid record separately from the SaveRecordDomain handed to the decoder, so a value
 * that the decoder lets through can still be caught.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Records.SaveFile;
using Vexmora.Game.Units;

namespace Vexmora.ContentTools.SaveFuzz;

/// <summary>What a fuzz run found: how many files ended which way, and every file that broke the rules.</summary>
public sealed record FuzzReport(int Files, int Loaded, int SetAsideByReader, int SetAsideByDomain, IReadOnlyList<string> Failures)
{
    public override string ToString() =>
        $"{Files} files: {Loaded} loaded inside their domain, {SetAsideByReader} set aside as unreadable, " +
        $"{SetAsideByDomain} set aside for a value outside its domain, {Failures.Count} failures";
}

/// <summary>
/// Mutated and cut copies of real saves fed to the game's save reader: every outcome must be a record inside
/// its domain or a file set aside, never an exception and never a file lost.
/// </summary>
public sealed class SaveFileFuzz
{
    readonly UnitCatalogueFile catalogue = UnitCatalogue.Load();
    readonly DataBank start;
    readonly SaveRecordDomain domain;
    readonly byte[][] seeds;

    public SaveFileFuzz()
    {
        // The order matters: the starting values need the catalogue, the domain needs both, and
        // RealSaves serializes the starting record.
        start = StartingValues.Load(catalogue);
        domain = new SaveRecordDomain(start, catalogue.catalogue);
        seeds = RealSaves();
    }

    // Files are mutated in chunks of their own seed, so a run finds the same files on any number of cores.
    const int ChunkSize = 10_000;

    /// <summary>Decodes <paramref name="files"/> mutated saves the way a load reads them, on every core.</summary>
    public FuzzReport InMemory(int files, int seed)
    {
        // Rounds up so that a partial chunk still runs: 25,000 files make 3 chunks, the last
        // covering 20,000 to 24,999. Zero files make no chunks and an empty report.
        int chunks = (files + ChunkSize - 1) / ChunkSize;
        var tallies = new Tally[chunks];
        Parallel.For(0, chunks, chunk =>
        {
            // Each chunk has its own generator, because Random is not thread-safe and its sequence
            // must not depend on scheduling. The multiplication may wrap for large seeds, which is
            // harmless here since any int will do as a seed.
            var mutator = new SaveFileMutator(unchecked(seed * 7919 + chunk));
            // Each chunk fills its own slot, so the tallies need no lock; they are merged once
            // Parallel.For has returned.
            var tally = tallies[chunk] = new Tally();
            for (int i = chunk * ChunkSize; i < Math.Min(files, (chunk + 1) * ChunkSize); i++)
            {
                byte[] bytes = mutator.Mutate(seeds[i % seeds.Length]);
                try
                {
                    // Add stays inside the try because it also runs the domain check, and an
                    // exception there has to be reported against this file too.
                    tally.Add(SaveFileStore.Decode(bytes, domain), i, this);
                }
                catch (Exception e)
                {
                    tally.Failures.Add($"file {i}: {e.GetType().Name} escaped: {e.Message}");
                }
            }
        });
        return Tally.Merged(tallies, files);
    }

    /// <summary>
    /// Loads <paramref name="files"/> mutated saves from disk with a good backup beside each, through the
    /// record itself, and checks that both files are still there, whole or set aside.
    /// </summary>
    public FuzzReport OnDisk(int files, int seed, string folder)
    {
        // A single generator serves the whole run, so file i depends on the mutations before it
        // and can only be reproduced by running from the start with the same seed.
        var mutator = new SaveFileMutator(seed);
        var tally = new Tally();
        var host = new HeadlessHost();
        // The data folder and DataFactoryManager.data are static, which is why this loop runs
        // sequentially, unlike InMemory.
        Platform.DataFolder = folder;
        var store = new SaveFileStore(folder);
        for (int i = 0; i < files; i++)
        {
            // Starting from an empty folder keeps files set aside in an earlier round from
            // satisfying the lost-file check below.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            byte[] backup = seeds[i % seeds.Length];
            byte[] bytes = mutator.Mutate(backup);
            File.WriteAllBytes(store.BackupPath, backup);
            File.WriteAllBytes(store.FilePath, bytes);
            try
            {
                // Clears the static before the next component is made, so the previous round's
                // record is not still held there.
                DataFactoryManager.data = null!;
                var record = new GameObject("DataFactory").AddComponent<DataFactoryManager>();
                record.Load();
                // Decoding the same bytes directly tells how the main file should have been
                // judged, which the loaded record alone does not show.
                SaveRead read = SaveFileStore.Decode(bytes, domain);
                tally.Add(read, i, this);
                // Checked whatever the decode said: even when the main file is damaged, the record
                // must end up with valid values.
                tally.Check(OutsideDomain(record.ToDataBank()), i);
                if (read.State == SaveRead.Outcome.Good && record.TakeNotice() is { } notice)
                    tally.Failures.Add($"file {i}: a readable save was recovered: {notice}");
                // Compares contents rather than names, since a file that was set aside may carry
                // another name. Both the damaged bytes and the backup must survive unchanged
                // somewhere in the folder.
                foreach (byte[] kept in new[] { bytes, backup })
                    if (!Directory.EnumerateFiles(folder).Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(kept)))
                        tally.Failures.Add($"file {i}: a file was lost");
                Forget(host, record);
            }
            catch (Exception e)
            {
                tally.Failures.Add($"file {i}: {e.GetType().Name} escaped: {e.Message}");
            }
        }
        return tally.Report(files);
    }

    static void Forget(HeadlessHost host, DataFactoryManager record)
    {
        EngineObject.Destroy(record.GameObject);
        host.Step();
    }

    /// <summary>The first rule a loaded record breaks, written plainly from what the game indexes and counts; null when none.</summary>
    string? OutsideDomain(DataBank b)
    {
        // All conditions are evaluated while the list is built, so each must cope with nulls
        // itself rather than rely on an earlier rule. A null list makes ?.Any yield null, and null
        // != false counts as broken; ?.Count compared with a number works likewise. The volume
        // tests are negated ranges so that NaN, which fails every comparison, is rejected. A card
        // of an unknown unit type gets a limit of 0, so no index passes.
        var problems = new List<(bool broken, string rule)>
        {
            (new[] { b.playerXP, b.crystalCoin, b.goldCoin, b.playCount }.Any(n => n < 0), "a negative bank or count"),
            (b.gameLevel is < 0 or > StartingValues.Levels, "a level past the table"),
            (!(b.soundVolume is >= 0f and <= 1f) || !(b.musicVolume is >= 0f and <= 1f), "a volume outside 0 to 1"),
            (!Enum.IsDefined(b.language), "an unknown language"),
            (b.unitData?.Count != start.unitData!.Count || b.unitIntroduced?.Count != start.unitIntroduced!.Count, "units of the wrong length"),
            (b.unitData?.Any(u => u == null || u.XP < 0 || u.pendingXP < 0) != false, "a missing or negative unit"),
            (b.tutorialStar == null || b.tutorialStar.Count < StartingValues.TutorialParts, "too few tutorial entries"),
            (b.missionData?.Count != StartingValues.Levels, "levels of the wrong length"),
            (b.missionData?.Any(l => l == null
                || l.missionUnlocked?.Count != StartingValues.MissionsPerLevel
                || l.missionStars?.Count != StartingValues.MissionsPerLevel
                || l.missionPlayCount?.Count != StartingValues.MissionsPerLevel
                || l.missionStars.Any(s => s is < 0 or > 3)
                || l.missionPlayCount.Any(n => n < 0)) != false, "a level out of shape"),
            (b.xpPurchaseCards?.Count != StartingValues.PurchaseCards, "cards of the wrong length"),
            (b.xpPurchaseCards?.Any(c => c == null || c.XP < 0 || c.price < 0 || c.unitIndex < 0 || c.unitIndex >= c.unitType switch
            {
                UnitIdentifier.UnitType.Human => catalogue.catalogue.cops.Count,
                UnitIdentifier.UnitType.Robot => catalogue.catalogue.copRobots.Count,
                _ => 0,
            }) != false, "a card out of the catalogue"),
        };
        // When nothing is broken, FirstOrDefault returns the default tuple, whose rule is null.
        return problems.FirstOrDefault(p => p.broken).rule;
    }

    // Saves as the game writes them: a first start, a played record, and one with an empty card entry.
    byte[][] RealSaves()
    {
        // Changes go to a copy because start is also serialized as a seed and supplies the
        // expected unit counts.
        DataBank played = RecordCopies.Of(start);
        played.gameLevel = 3;
        played.playerXP = 4200;
        played.crystalCoin = 95;
        played.goldCoin = 12_500;
        played.playCount = 41;
        for (int l = 0; l < 3; l++)
            for (int m = 0; m < StartingValues.MissionsPerLevel; m++)
            {
                played.missionData![l].missionUnlocked[m] = true;
                // Cycles through the valid star counts 0 to 3: level index 2, mission index 1 gets
                // 3, and the next mission gets 0.
                played.missionData[l].missionStars[m] = (l + m) % 4;
                played.missionData[l].missionPlayCount[m] = 1 + m;
            }
        played.unitData!.ForEach(unit => (unit.unlocked, unit.XP, unit.pendingXP) = (true, 700, 35));
        played.nextCardRefreshTime = new DateTime(2026, 12, 30, 12, 0, 0, DateTimeKind.Utc);
        played.xpPurchaseCards![0].nextActivationTime = played.nextCardRefreshTime.AddHours(-3);
        DataBank gap = RecordCopies.Of(played);
        // OutsideDomain rejects a null card, so a good read of this save must come back with a
        // card in that place.
        gap.xpPurchaseCards![2] = null!;
        return [Bytes(start), Bytes(played), Bytes(gap)];
    }

    static byte[] Bytes(DataBank bank)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, SaveFileGraph.Of(bank));
        return stream.ToArray();
    }

    sealed class Tally
    {
        int loaded, byReader, byDomain;
        public readonly List<string> Failures = new();

        public void Add(SaveRead read, int index, SaveFileFuzz fuzz)
        {
            // The guarded Damaged case has to precede the plain one, which would otherwise take
            // both kinds. Any other state is a failure, since a file was always supplied.
            switch (read.State)
            {
                case SaveRead.Outcome.Good:
                    // Counted before the check, so a record that breaks a rule appears both as
                    // loaded and as a failure.
                    loaded++;
                    Check(fuzz.OutsideDomain(read.Bank!), index);
                    break;
                case SaveRead.Outcome.Damaged when read.OutsideDomain:
                    byDomain++;
                    break;
                case SaveRead.Outcome.Damaged:
                    byReader++;
                    break;
                default:
                    Failures.Add($"file {index}: read as {read.State}");
                    break;
            }
        }

        public void Check(string? broken, int index)
        {
            if (broken != null) Failures.Add($"file {index}: loaded with {broken}");
        }

        public FuzzReport Report(int files) => new(files, loaded, byReader, byDomain, Failures);

        /// <summary>
        /// Failures are joined in chunk order, which keeps them sorted by file index however the
        /// threads ran.
        /// </summary>
        public static FuzzReport Merged(Tally[] tallies, int files) => new(files, tallies.Sum(t => t.loaded),
            tallies.Sum(t => t.byReader), tallies.Sum(t => t.byDomain), tallies.SelectMany(t => t.Failures).ToList());
    }
}
