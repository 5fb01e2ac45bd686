/*
 * Starts a battle from the menu: PlayBattleButton charges the price held by the messenger and
 * saves, then LoadBattleScene runs by name once the fade has had its second.
 */
using Vexmora.Engine;
using Vexmora.Game.Audio;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>Pays the chosen mission's crystals, counts the play and opens the battle a second later.</summary>
    public void PlayBattleButton()
    {
        DataFactoryManager data = DataFactoryManager.data;
        MessengerControl messenger = MessengerControl.messenger!;
        // A balance equal to the price is enough: 5 crystals at a price of 5 leave 0, so the bank
        // can't go negative here.
        if (data.crystalCoin < messenger.copBadgeCoin)
        {
            OpenNoCrystalPanel();
            return;
        }
        data.crystalCoin -= messenger.copBadgeCoin;
        // Level and mission numbers count from 1: level 2, mission 3 is entry [2] of
        // missionData[1].
        data.missionData[messenger.levelNum - 1].missionPlayCount[messenger.missionNum - 1]++;
        data.Save();

        crystalCoinNotification.Content = "-" + messenger.copBadgeCoin;
        crystalCoinNotification.GetComponent<Animator>()?.SetTrigger("Appear");
        touchBlock.SetActive(true);
        dark.SetTrigger("FadeOut");
        StartRoutine(AudioFade.FadeOut(musicSource, 1f));
        // The delay matches the music fade's 1f; change both together.
        Invoke(nameof(LoadBattleScene), 1f);
    }

    public void LoadBattleScene() => LoadingScreenManager.LoadScene(BattleScene.BuildIndex);
}
