using Vexmora.Engine;
using Vexmora.Game.Records.SaveFile;

namespace Vexmora.Game.Records;

public partial class DataFactoryManager
{
    // A save file that was not read is never written over: its progress may still be whole.
    bool savesHeld;

    /// <summary>The save is gone or set aside: the backup takes its place, else the game starts over.</summary>
    void Recover(SaveFileStore store, string what)
    {
        DataBank? backup = ReadBackup(store);
        Take(backup ?? RecordCopies.Of(startingValues));
        if (savesHeld)
        {
            Tell(what + "; progress is not saved until the next start.");
        }
        else if (backup != null)
        {
            Tell(what + "; the previous save was loaded.");
            Save();
        }
        else
        {
            Tell(what + "; the game starts over.");
            StartOver();
        }
    }

    /// <summary>The save cannot be used nor moved: play on from the backup or the start, and save nothing.</summary>
    void HoldSaves(SaveFileStore store, string what)
    {
        savesHeld = true;
        Take(ReadBackup(store) ?? RecordCopies.Of(startingValues));
        Tell(what + "; progress is not saved until the next start.");
    }

    void Tell(string line)
    {
        Log.Warning(line);
        Notify(line);
    }

    // A damaged backup is kept aside too; one that cannot be read now or moved holds the saves.
    DataBank? ReadBackup(SaveFileStore store)
    {
        SaveRead backup = SaveFileStore.Read(store.BackupPath, domain);
        switch (backup.State)
        {
            case SaveRead.Outcome.Good:
                return backup.Bank;
            case SaveRead.Outcome.Damaged:
                Log.Warning($"The backup save could not be read ({backup.Problem}).");
                if (!KeptAside(store.BackupPath)) savesHeld = true;
                return null;
            case SaveRead.Outcome.Unavailable:
                Log.Error($"The backup save could not be opened ({backup.Problem}); it is left as it is.");
                savesHeld = true;
                return null;
            default:
                return null;
        }
    }

    static bool KeptAside(string path)
    {
        try
        {
            Log.Warning($"It is kept as {SaveFileStore.SetAside(path, Time.Clock.UtcNow)}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be kept aside: {e.Message}");
            return false;
        }
    }
}
