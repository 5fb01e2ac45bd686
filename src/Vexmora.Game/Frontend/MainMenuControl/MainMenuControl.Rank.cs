using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>The player's rank by experience as last determined; 0 at every arrival.</summary>
    public int playerRankIndex;
    public Text playerRankText = null!;
    public Text playerXPText = null!;
    public Image rankBar = null!;
    public Image rankBadge = null!;
    /// <summary>One dot per rank, in rank order.</summary>
    public Image[] rankDots = [];
    public Sprite? blankDot;
    public Sprite? glowDot;

    /// <summary>The highest rank whose bound the player's experience has reached; 0 when none.</summary>
    public int DeterminePlayerRankLevel()
    {
        PlayerXPLevel[] ranks = WorldManager.world.playerXPLevels;
        for (int k = ranks.Length - 1; k >= 0; k--)
            if (DataFactoryManager.data.playerXP >= ranks[k].levelXPBound) return k;
        return 0;
    }

    /// <summary>The first level whose first mission is locked, or -1 when every level is open.</summary>
    public int NextLockedLevelIndex()
    {
        List<DataFactoryManager.MissionData> levelData = DataFactoryManager.data.missionData;
        for (int i = 0; i < levelData.Count; i++)
            if (!levelData[i].missionUnlocked[0]) return i;
        return -1;
    }

    public float MapToBarFillAmount(float value, float inMin, float inMax) => (value - inMin) / (inMax - inMin);

    /// <summary>
    /// Opens the next level once the rank and the previous level allow it, and shows the rank of the last
    /// open level with its bar, badge and dots; a new rank or level is introduced on a card.
    /// </summary>
    public void RefreshPlayerXPElements()
    {
        DataFactoryManager data = DataFactoryManager.data;
        PlayerXPLevel[] ranks = WorldManager.world.playerXPLevels;
        int ranksCount = ranks.Length;

        int old = playerRankIndex;
        int rank = DeterminePlayerRankLevel();
        playerRankIndex = rank;
        Log.Info("Player Rank Index : " + rank);
        int locked = NextLockedLevelIndex();
        Log.Info("Next Locked Level Index : " + locked);

        bool opened = LevelOpens(data, rank, locked);
        if (opened)
        {
            data.missionData[locked].missionUnlocked[0] = true;
            data.Save();
            SelectLatestUnlockedMission();
        }

        int shown = NextLockedLevelIndex() - 1;
        if (shown < 0) shown = rank;

        // After the rank card the level card follows only for a level that really opened now.
        if (opened || (old == ranksCount - 2 && rank == ranksCount - 1))
            introductionThread = StartRoutine(IntroduceNewRank(shown, opened ? locked : -1));

        if (shown + 1 < ranksCount)
        {
            float from = ranks[shown].levelXPBound;
            float to = ranks[shown + 1].levelXPBound;
            rankBar.FillAmount = Math.Clamp((data.playerXP - from) / (to - from), 0f, 1f);
            playerXPText.Content = data.playerXP + " / " + ranks[shown + 1].levelXPBound;
        }
        else
        {
            rankBar.FillAmount = 1f;
            playerXPText.Content = Localization.Get("MAX LEVEL");
        }
        playerRankText.Content = Localization.Get(ranks[shown].levelName).ToUpperInvariant();
        rankBadge.Sprite = ranks[shown].rankBadge;
        for (int k = 0; k < rankDots.Length; k++) rankDots[k].Sprite = k <= shown ? glowDot : blankDot;
    }

    // Level i opens at rank i or above once the level before it has its tenth mission open and starred.
    // A save whose first level is locked has no level before it: nothing opens.
    static bool LevelOpens(DataFactoryManager data, int rank, int locked)
    {
        if (locked <= 0 || rank == 0 || rank < locked) return false;
        DataFactoryManager.MissionData before = data.missionData[locked - 1];
        return !data.missionData[locked].missionUnlocked[0]
            && before.missionUnlocked[9]
            && before.missionStars[9] >= 1;
    }
}
