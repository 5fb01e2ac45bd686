using Vexmora.Engine;

namespace Vexmora.Game.Records;

/// <summary>
/// The stored form of the save record: its stored fields in their declared order. Built only while the
/// file is written or read; its lists are the live record's own.
/// </summary>
public class DataBank
{
    public bool alphaSetup;
    public int playerXP;
    public int gameLevel;
    public List<UnitData>? unitData;
    public List<bool>? unitIntroduced;
    public int crystalCoin;
    public int goldCoin;
    public int playCount;
    public bool soundFlag;
    public float soundVolume;
    public bool musicFlag;
    public float musicVolume;
    public List<bool>? tutorialStar;
    public List<DataFactoryManager.MissionData>? missionData;
    public DateTime pushTime;
    public DateTime nextCardRefreshTime;
    public List<DataFactoryManager.XPpurchaseCard>? xpPurchaseCards;
    public SystemLanguage language;
    public bool removeAds;
}
