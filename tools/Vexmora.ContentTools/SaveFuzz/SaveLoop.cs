using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.ContentTools.SaveFuzz;

/// <summary>
/// Loads the save in a folder and then saves it again and again, one more gold coin each time, until the
/// process is killed: the other side of a test that kills it mid-save.
/// </summary>
static class SaveLoop
{
    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Vexmora.ContentTools save-loop FOLDER");
            return 1;
        }
        _ = new HeadlessHost();
        Platform.DataFolder = args[0];
        var record = new GameObject("DataFactory").AddComponent<DataFactoryManager>();
        record.Load();
        Console.WriteLine($"loaded {record.goldCoin} {record.TakeNotice() ?? "without a notice"}");
        while (true)
        {
            record.goldCoin++;
            record.Save();
        }
    }
}
