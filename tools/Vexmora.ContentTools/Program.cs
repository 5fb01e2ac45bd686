/*
 * Runs the tool named by the first argument, hands it the remaining arguments and returns its
 * result as the process exit code. With no arguments FirstOrDefault gives null, which ends in
 * Usage just as an unknown word does.
 */
using Vexmora.ContentTools;
using Vexmora.ContentTools.SaveFuzz;

return args.FirstOrDefault() switch
{
    "maps" => MapPictures.Run(args.Skip(1).ToArray()),
    "fuzz-save" => FuzzSave(args.Skip(1).ToArray()),
    "save-loop" => SaveLoop.Run(args.Skip(1).ToArray()),
    "campaign" => CampaignCommand.Run(args.Skip(1).ToArray()),
    _ => Usage(),
};

// The long run of the save fuzz test: many more files, any seed.
static int FuzzSave(string[] args)
{
    int files = args.Length > 0 ? int.Parse(args[0]) : 1_000_000;
    // Without a given seed the tick count varies the run; the seed is printed below so that the
    // same files can be made again.
    int seed = args.Length > 1 ? int.Parse(args[1]) : Environment.TickCount;
    var fuzz = new SaveFileFuzz();
    FuzzReport memory = fuzz.InMemory(files, seed);
    string folder = Directory.CreateTempSubdirectory("vexmora-fuzz-").FullName;
    // One disk file per hundred in memory, but at least one: 1,000,000 gives 10,000 and 50 gives
    // 1. OnDisk deletes and recreates the folder it is given, hence the subfolder.
    FuzzReport disk = fuzz.OnDisk(Math.Max(1, files / 100), seed, Path.Combine(folder, "data"));
    Directory.Delete(folder, recursive: true);
    Console.WriteLine($"seed {seed}");
    Console.WriteLine($"read in memory: {memory}");
    Console.WriteLine($"loaded from disk: {disk}");
    // The limit of 50 applies to the printout; the exit code counts every failure.
    foreach (string failure in memory.Failures.Concat(disk.Failures).Take(50)) Console.WriteLine(failure);
    return memory.Failures.Count + disk.Failures.Count == 0 ? 0 : 1;
}

static int Usage()
{
    Console.Error.WriteLine("usage: Vexmora.ContentTools maps [folder]   writes a PNG beside every map layout (*.txt)");
    Console.Error.WriteLine("       Vexmora.ContentTools fuzz-save [files] [seed]   feeds damaged saves to the save reader");
    Console.Error.WriteLine("       Vexmora.ContentTools save-loop FOLDER   saves without end, for the test that kills it");
    Console.Error.WriteLine("       Vexmora.ContentTools campaign [--seeds N | --proven] [--write-proven FILE] [L-M ...]   plays the missions with the scripted and the idle player");
    return 1;
}
