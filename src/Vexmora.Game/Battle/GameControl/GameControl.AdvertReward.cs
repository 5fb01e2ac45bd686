using System.Collections;
using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.Loading;

namespace Vexmora.Game.Battle;

// The advert reward panel of a way out: the banks show while the advert plays, and the scene loads once the
// player has accepted what it brought.
public partial class GameControl
{
    public GameObject? adsRewardPanel;
    /// <summary>The crystal bank when the panel opened, to show what the advert added.</summary>
    public int adsRewardAmount;
    /// <summary>The reward board, filled by the advert service when the advert ends.</summary>
    public Text? adsRewardText;
    public Text? adsRewardNumberText;
    public Animator? adsRewardBoardAnim;

    /// <summary>Dismisses the advert reward board, which lets a waiting way out go on.</summary>
    public void AcceptReward() => adsRewardBoardAnim?.GameObject.SetActive(false);

    /// <summary>Shows the banks over the battle while the advert plays.</summary>
    public void OpenAdsRewardPanel()
    {
        DataFactoryManager data = DataFactoryManager.data;
        SetShown(crystalBankUI, true);
        SetShown(goldBankUI, true);
        SetNumber(crystalBankText, data.crystalCoin);
        SetNumber(goldBankText, data.goldCoin);
        SetShown(adsRewardPanel, true);
        adsRewardAmount = data.crystalCoin;
    }

    /// <summary>Once the player has accepted the reward, shows it landing in the bank and loads the scene.</summary>
    public IEnumerator LoadSceneAfterAd(int sceneIndex)
    {
        GameObject? board = adsRewardBoardAnim?.GameObject;
        yield return new WaitUntil(() => !IsAliveAndActive(board));
        int bank = DataFactoryManager.data.crystalCoin;
        Burst(crystalBankBlast);
        Trigger(crystalBankUI, "Up");
        topHudManager?.PlayCashRegister();
        if (IsAlive(crystalBankNotification))
        {
            Text? notice = crystalBankNotification!.GetComponent<Text>();
            if (notice != null) notice.Content = "+" + (bank - adsRewardAmount).ToString(CultureInfo.InvariantCulture);
            Trigger(crystalBankNotification, "Appear");
        }
        SetNumber(crystalBankText, bank);
        yield return new WaitForRealSeconds(1f);
        AudioListener.Pause = false;
        LoadingScreenManager.LoadScene(sceneIndex);
    }
}
