using Vexmora.Engine;

namespace Vexmora.Game.Records;

public partial class WorldManager
{
    /// <summary>The highest rank whose bound the player's experience has reached; 0 below the first bound.</summary>
    public int GetPlayerRankLevel()
    {
        for (int k = playerXPLevels.Length - 1; k >= 0; k--)
            if (playerXPLevels[k].levelXPBound <= DataFactoryManager.data.playerXP) return k;
        return 0;
    }

    /// <summary>The player's rank name in the current language.</summary>
    public string GetPlayerRankName() => Localization.Get(playerXPLevels[GetPlayerRankLevel()].levelName);

    /// <summary>True when every tutorial part is done, also when there are none.</summary>
    public bool AllTutoialsComplete() => DataFactoryManager.data.tutorialStar.TrueForAll(done => done);
}
