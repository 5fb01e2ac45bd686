/*
 * Tests the settings, language, web page, coin and advert panels of the main menu. Each test calls
 * the menu's button methods and then reads the saved data, the widgets or the log. Choosing a
 * language loads the startup scene again, so those tests step the host, wait for the new menu and
 * only then read the data. Closing a panel drops its animation flag at once but switches its
 * object off later, which is why some checks come after 0.7 seconds.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.Startup;

namespace Vexmora.Game.Tests.Frontend.Boards;

public class MenuSettingsTests : IDisposable
{
    readonly FrontendScene scene = new();
    readonly MainMenuControl menu;

    public MenuSettingsTests() => menu = scene.Launch();

    public void Dispose() => scene.Dispose();

    static DataFactoryManager Data => FrontendScene.Data;

    [Fact]
    public void Sound_silences_the_effects_only_and_music_mutes_the_menu_music()
    {
        menu.SoundToggle();
        Assert.False(Data.soundFlag);
        Assert.Equal(0f, AudioListener.Volume);
        Assert.Same(menu.offSprite, menu.soundToggleImage.Sprite);
        // The effects fall silent through the listener's volume. The music source ignores that
        // volume, so it plays on without being muted.
        Assert.False(menu.musicSource.Mute);
        Assert.True(menu.musicSource.IgnoreListenerVolume);

        menu.MusicToggle();
        Assert.True(menu.musicSource.Mute);
        Assert.Same(menu.offSprite, menu.musicToggleImage.Sprite);
        // Turning the sound back on is checked with the music still muted, so the two switches are
        // seen to work apart.
        menu.SoundToggle();
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Same(menu.onSprite, menu.soundToggleImage.Sprite);

        // The slider writes to the saved data by itself; the other way round, a changed value
        // reaches the slider through RefreshSettingsPanel.
        menu.musicVolumeSlider.Value = 0.25f;
        Assert.Equal(0.25f, Data.musicVolume);
        Data.soundVolume = 0.75f;
        menu.RefreshSettingsPanel();
        Assert.Equal(0.75f, menu.soundVolumeSlider.Value);
    }

    /// <summary>
    /// The numbers 0, 1 and 2 stand for English, French and Unknown. A number outside them, such as
    /// 7, keeps the language, yet the game still restarts, as it does when the current language is
    /// chosen again.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 1, SystemLanguage.French)]
    [InlineData(SystemLanguage.French, 2, SystemLanguage.Unknown)]
    [InlineData(SystemLanguage.French, 0, SystemLanguage.English)]
    [InlineData(SystemLanguage.French, 1, SystemLanguage.French)]
    [InlineData(SystemLanguage.French, 7, SystemLanguage.French)]
    public void Choosing_a_language_saves_it_and_starts_the_game_again_in_it(SystemLanguage before, int num, SystemLanguage after)
    {
        MainMenuControl current = scene.Arrive(data => data.language = before);
        // Read after the arrival, so the start that led here is not counted and the choice must
        // add exactly one.
        int runs = Data.playCount;
        current.SelectLanguage(num);
        // The scene changes on the next step, not inside SelectLanguage.
        scene.Host.Step();
        Assert.Equal(StartupScene.BuildIndex, SceneManager.ActiveScene.BuildIndex);
        scene.WaitForMenu();
        Assert.Equal(after, Data.language);
        Assert.Equal(after, Localization.CurrentLanguage);
        Assert.Equal(runs + 1, Data.playCount);
    }

    /// <summary>
    /// Unknown has no partner to trade with and stays as it is, but the reload happens all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, SystemLanguage.French)]
    [InlineData(SystemLanguage.French, SystemLanguage.English)]
    [InlineData(SystemLanguage.Unknown, SystemLanguage.Unknown)]
    public void The_language_swap_trades_english_and_french_and_always_reloads(SystemLanguage before, SystemLanguage after)
    {
        MainMenuControl current = scene.Arrive(data => data.language = before);
        current.LanguageSwap();
        scene.Host.Step();
        Assert.Equal(StartupScene.BuildIndex, SceneManager.ActiveScene.BuildIndex);
        scene.WaitForMenu();
        Assert.Equal(after, Data.language);
    }

    [Fact]
    public void The_current_language_cannot_be_chosen_again_from_the_panel()
    {
        MainMenuControl current = scene.Arrive(data => data.language = SystemLanguage.French);
        current.OpenLanguagePanel();
        // The buttons follow the order of the language numbers, so the middle one is French.
        Assert.Equal([true, false, true], current.languageButtons.Select(button => button.Interactable));
        Assert.True(current.languagePanel.ActiveSelf);
    }

    /// <summary>
    /// Unknown shares the French pages, and a language without pages, here German, opens nothing.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "/game-rules/", "/help/", "/terms-conditions/", "/privacy-policy/")]
    [InlineData(SystemLanguage.French, "/regles-du-jeu/?lang=fr", "/aide/?lang=fr", "/termes-et-conditions/?lang=fr", "/politique-de-confidentialite/?lang=fr")]
    [InlineData(SystemLanguage.Unknown, "/regles-du-jeu/?lang=fr", "/aide/?lang=fr", "/termes-et-conditions/?lang=fr", "/politique-de-confidentialite/?lang=fr")]
    [InlineData(SystemLanguage.German, null, null, null, null)]
    public void Web_pages_open_on_the_site_in_the_saved_language(SystemLanguage language, string? rules, string? help, string? terms, string? privacy)
    {
        Data.language = language;
        using LogCapture log = Log.Capture();
        menu.GameRules();
        menu.HelpContact();
        menu.TermsOfUse();
        menu.PrivacyPolicy();
        // Opening a page leaves a log line that starts with this word, which lets the test see the
        // address without a browser.
        string[] opened = log.Lines.Select(line => line.Text).Where(text => text.StartsWith("OpenUrl ")).ToArray();
        string?[] paths = [rules, help, terms, privacy];
        // OfType drops the nulls, so the German case expects an empty list. The comparison also
        // holds the pages to the order of the calls.
        Assert.Equal(paths.OfType<string>().Select(path => "OpenUrl https://vexmora.example" + path), opened);
    }

    [Fact]
    public void Free_purchases_add_the_coins_at_once_and_the_advert_removal_clears_its_buttons()
    {
        int crystals = Data.crystalCoin, gold = Data.goldCoin;
        menu.BuyCrystal(2000);
        menu.BuyGold(4000);
        // Without the free purchase flag the calls alone must not add coins.
        Assert.Equal((crystals, gold), (Data.crystalCoin, Data.goldCoin));

        WorldManager.world.freeIAP = true;
        menu.BuyCrystal(2000);
        menu.BuyGold(4000);
        Assert.Equal((crystals + 2000, gold + 4000), (Data.crystalCoin, Data.goldCoin));

        // The panel is opened first so that the refresh has one to close. The two buttons vanish
        // at once, the panel only when its animation has run.
        menu.OpenAdsRequestPanel();
        Data.removeAds = true;
        menu.RefreshRemoveAdsProperties();
        Assert.False(menu.adsRequestButton!.ActiveSelf);
        Assert.False(menu.removeAdsButton!.ActiveSelf);
        scene.StepSeconds(0.7f);
        Assert.False(menu.adsRequestPanel.ActiveSelf);
    }

    [Fact]
    public void The_advert_reward_shows_in_the_bank_only_when_its_panel_closes()
    {
        menu.OpenAdsRewardPanel();
        Assert.True(menu.adsRewardPanel!.ActiveSelf);
        // Kept as text before the coins grow: the extra frame must leave it unchanged, and closing
        // the panel brings both the new balance and the +30 note.
        string shown = menu.crystalCoinbankText.Content;
        Data.crystalCoin += 30;
        scene.Host.Step();
        Assert.Equal(shown, menu.crystalCoinbankText.Content);

        menu.CloseAdsRewardPanel();
        Assert.Equal(Data.crystalCoin.ToString(), menu.crystalCoinbankText.Content);
        Assert.Equal("+30", menu.crystalCoinNotification.Content);
        scene.StepSeconds(0.7f);
        Assert.False(menu.adsRewardPanel.ActiveSelf);
    }

    [Fact]
    public void Short_of_coins_the_panels_lead_to_the_squad_or_the_cards()
    {
        // The mission board lies open under the panel, and the card action has to close both
        // before it shows page 0.
        menu.PlayMission();
        menu.OpenNoCrystalPanel();
        menu.NoCrystalCardAction();
        Assert.False(menu.missionBoardAnim.GetBool(MainMenuControl.ShowFlag));
        Assert.False(menu.noCrystalBoardAnim.GetBool(MainMenuControl.ShowFlag));
        Assert.True(menu.allPanelContainer.ActiveSelf);
        Assert.Equal(0, menu.container.StartingPage);

        // The same path for gold starts from the unit board and ends on page 1.
        menu.ShowUnitInfoPanel();
        menu.OpenNoGoldPanel();
        menu.NoGoldCardAction();
        Assert.False(menu.unitInfoAnim.GetBool(MainMenuControl.ShowFlag));
        Assert.Equal(1, menu.container.StartingPage);
        scene.StepSeconds(0.7f);
        Assert.False(menu.noGoldPanel.ActiveSelf);
        Assert.False(menu.unitInfoPanel.ActiveSelf);
    }
}
