using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Services;

public partial class OvraAdsManager
{
    /// <summary>The menu's advert: shown as soon as its placement is ready; a request while one waits is ignored.</summary>
    public void ShowReward_20_Crystal()
    {
        if (thread_20C == null) thread_20C = StartRoutine(ShowAdvert(Reward_20_Crystal));
    }

    /// <summary>Counts one battle exit; true when the after-battle advert was started for it.</summary>
    public bool ShowReward_5_Crystal()
    {
        currentBattleInterval_5C++;
        if (currentBattleInterval_5C < nextSelectedBattleInterval_5C || thread_5C != null || !Is_5_CrystalAdReady())
            return false;
        thread_5C = StartRoutine(ShowAdvert(Reward_5_Crystal));
        return true;
    }

    IEnumerator ShowAdvert(string placement)
    {
        bool afterBattle = placement == Reward_5_Crystal;
        while (!Service.IsReady(placement)) yield return null;

        IAdvertContent content = Service.GetContent(placement);
        if (content.IsShowable)
        {
            content.Show(afterBattle ? AdFinished_5C : AdFinished_20C);
            if (afterBattle)
            {
                currentBattleInterval_5C = 0;
                nextSelectedBattleInterval_5C = GameRandom.Range(minBattleInterval_5C, maxBattleInterval_5C + 1);
            }
        }
        else if (afterBattle)
        {
            // The battle waits for its reward board once this advert was promised: it must hear the failure.
            AdFinished_5C(ShowResult.Failed);
        }
        yield return null;
        if (afterBattle) thread_5C = null;
        else thread_20C = null;
    }
}
