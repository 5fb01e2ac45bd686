using Vexmora.Engine;
using Vexmora.Game.Records.SaveFile;

namespace Vexmora.Game.Records;

public partial class DataFactoryManager
{
    static SaveFileStore Store => new(Platform.DataFolder);

    /// <summary>Writes the whole record over the save file.</summary>
    public void Save()
    {
        try
        {
            Store.Write(ToDataBank());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The previous file is still whole and the live record keeps the change; the next save retries.
            Log.Error("Save failed, the previous save is kept: " + e.Message);
        }
    }

    /// <summary>
    /// Reads the save file into the record, or on a first start takes the device's language and writes the
    /// starting values. A file that cannot be read is kept aside and the game starts over from the starting
    /// values. Either way the record is marked loaded.
    /// </summary>
    public void Load()
    {
        try
        {
            SaveFileStore file = Store;
            if (!file.Exists)
            {
                StartOver();
                return;
            }
            try
            {
                Take(file.Read());
                PadFromStartingValues();
            }
            catch (SaveFileException e)
            {
                SetAside(file, e);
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

    void SetAside(SaveFileStore file, SaveFileException problem)
    {
        Take(RecordCopies.Of(startingValues));
        try
        {
            string aside = file.SetAside(Time.Clock.UtcNow);
            Log.Warning($"The save file could not be read ({problem.Message}); it is kept as {aside} and the game starts over.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving now would write over the only copy of the player's progress.
            Log.Error($"The save file could not be read ({problem.Message}) nor kept aside ({e.Message}); the game starts over without saving.");
            return;
        }
        StartOver();
    }

    DataBank ToDataBank() => new()
    {
        alphaSetup = alphaSetup,
        playerXP = playerXP,
        gameLevel = gameLevel,
        unitData = unitData,
        unitIntroduced = unitIntroduced,
        crystalCoin = crystalCoin,
        goldCoin = goldCoin,
        playCount = playCount,
        soundFlag = soundFlag,
        soundVolume = soundVolume,
        musicFlag = musicFlag,
        musicVolume = musicVolume,
        tutorialStar = tutorialStar,
        missionData = missionData,
        pushTime = pushTime,
        nextCardRefreshTime = nextCardRefreshTime,
        xpPurchaseCards = xpPurchaseCards,
        language = language,
        removeAds = removeAds,
    };

    // Lists absent from a file stay empty until the padding fills them.
    void Take(DataBank bank)
    {
        alphaSetup = bank.alphaSetup;
        playerXP = bank.playerXP;
        gameLevel = bank.gameLevel;
        unitData = bank.unitData!;
        unitIntroduced = bank.unitIntroduced!;
        crystalCoin = bank.crystalCoin;
        goldCoin = bank.goldCoin;
        playCount = bank.playCount;
        soundFlag = bank.soundFlag;
        soundVolume = bank.soundVolume;
        musicFlag = bank.musicFlag;
        musicVolume = bank.musicVolume;
        tutorialStar = bank.tutorialStar!;
        missionData = bank.missionData!;
        pushTime = bank.pushTime;
        nextCardRefreshTime = bank.nextCardRefreshTime;
        xpPurchaseCards = bank.xpPurchaseCards!;
        language = bank.language;
        removeAds = bank.removeAds;
    }
}
