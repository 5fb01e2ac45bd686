using Vexmora.Engine;
using Vexmora.Game.Records.SaveFile;

namespace Vexmora.Game.Records;

public partial class DataFactoryManager
{
    static SaveFileStore Store => new(Platform.DataFolder);

    /// <summary>
    /// Writes the whole record over the save file, the previous file becoming the backup. A save that fails
    /// keeps the change in the record for the next save, which tries again; the player hears of it once.
    /// </summary>
    public void Save()
    {
        if (savesHeld) return;
        try
        {
            Store.Write(ToDataBank());
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (saveFailing) return;
            saveFailing = true;
            Log.Error($"Save failed, {Platform.DataFolder} cannot be written: {e.Message}");
            Notify($"Progress cannot be saved: {Platform.DataFolder} cannot be written.");
        }
    }

    /// <summary>
    /// Reads the save file into the record, or on a first start takes the device's language and writes the
    /// starting values. A damaged file is kept aside and the backup taken in its place; only when neither
    /// reads does the game start over. Either way the record is marked loaded.
    /// </summary>
    public void Load()
    {
        try
        {
            SaveFileStore store = Store;
            SaveRead main = SaveFileStore.Read(store.FilePath, domain);
            switch (main.State)
            {
                case SaveRead.Outcome.Good:
                    Take(main.Bank!);
                    break;
                case SaveRead.Outcome.Missing when !File.Exists(store.BackupPath):
                    StartOver();
                    break;
                case SaveRead.Outcome.Missing:
                    Recover(store, "The save was missing");
                    break;
                case SaveRead.Outcome.Damaged:
                    Log.Warning($"The save file could not be read ({main.Problem}).");
                    if (KeptAside(store.FilePath)) Recover(store, "The save was damaged and is kept aside");
                    else HoldSaves(store, "The save is damaged and could not be kept aside");
                    break;
                default:
                    Log.Error($"The save file could not be opened ({main.Problem}); it is left as it is.");
                    HoldSaves(store, "The save could not be opened");
                    break;
            }
        }
        finally
        {
            // The start-up sequence waits for this; it must never wait forever.
            dataLoaded = true;
        }
    }

    void StartOver()
    {
        Log.Info("System Language : " + Platform.SystemLanguage);
        language = Platform.SystemLanguage;
        Save();
    }

    internal DataBank ToDataBank()
    {
        var bank = new DataBank();
        foreach (StoredField field in StoredField.All) field.Set(bank, field.Of(this));
        return bank;
    }

    // Lists absent from a file stay empty until the padding fills them.
    void Take(DataBank bank)
    {
        foreach (StoredField field in StoredField.All) field.Set(this, field.Of(bank));
    }
}
