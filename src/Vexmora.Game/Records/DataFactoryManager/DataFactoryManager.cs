using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Records.SaveFile;

namespace Vexmora.Game.Records;

/// <summary>
/// The player's progress, live: every part of the game reads and changes these fields directly and saves
/// right after, so the file always mirrors the record. One instance lives for the whole run.
/// </summary>
public partial class DataFactoryManager : Behaviour
{
    /// <summary>The single instance; the start-up scene creates it before anything reads it.</summary>
    public static DataFactoryManager data = null!;

    /// <summary>Developer switch: the start-up sequence zeroes every unit's experience before loading.</summary>
    public bool recordSave;
    /// <summary>Set once <see cref="Load"/> has finished; the start-up sequence waits for it.</summary>
    public bool dataLoaded;

    public bool alphaSetup;
    public int playerXP;
    public int gameLevel;
    public List<UnitData> unitData = new();
    public List<bool> unitIntroduced = new();
    public int crystalCoin;
    public int goldCoin;
    public int playCount;
    public bool soundFlag = true;
    public float soundVolume = 1f;
    public bool musicFlag = true;
    public float musicVolume = 1f;
    public List<bool> tutorialStar = new();
    public List<MissionData> missionData = new();
    public DateTime pushTime;
    public DateTime nextCardRefreshTime;
    public List<XPpurchaseCard> xpPurchaseCards = new();
    public SystemLanguage language = SystemLanguage.English;
    public bool removeAds;

    // What a first start begins with and what short lists of an older file are padded from.
    DataBank startingValues = new();
    // What a loaded record must hold.
    SaveRecordDomain domain = new(new DataBank(), new CatalogueOrder());

    protected override void Awake()
    {
        // A later copy (the start-up scene loaded again) leaves the first one and its values in place.
        if (IsAlive(data) && data != this)
        {
            Destroy(GameObject);
            return;
        }
        data = this;
        DontDestroyOnLoad(GameObject);
        UnitCatalogueFile catalogue = UnitCatalogue.Load();
        UseStartingValues(StartingValues.Load(catalogue), catalogue.catalogue);
        recordSave = DeveloperSwitches.Load().recordSave;
    }

    protected override void OnDestroy()
    {
        if (data == this) data = null!;
    }

    /// <summary>Takes these values as the record's own (copies), and as the source for padding after a load.</summary>
    internal void UseStartingValues(DataBank start, CatalogueOrder catalogue)
    {
        startingValues = start;
        domain = new SaveRecordDomain(start, catalogue);
        Take(RecordCopies.Of(start));
    }
}
