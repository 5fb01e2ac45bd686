using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.Startup;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>English, French and the unlisted language, in this order.</summary>
    public Button[] languageButtons = [];

    static readonly SystemLanguage[] MenuLanguages = [SystemLanguage.English, SystemLanguage.French, SystemLanguage.Unknown];

    public void OpenLanguagePanel()
    {
        RefreshLanguageButtons();
        OpenPanel(languagePanel, languageBoardAnim);
    }

    public void CloseLanguagePanel() => ClosePanel(languagePanel, languageBoardAnim);

    /// <summary>Sets the language and starts the game again in it; the language already set reloads too.</summary>
    public void SelectLanguage(int num)
    {
        if (num >= 0 && num < MenuLanguages.Length) SetLanguage(MenuLanguages[num]);
        RefreshLanguageButtons();
        DataFactoryManager.data.Save();
        ReloadInLanguage();
    }

    /// <summary>Swaps English and French; any other language is kept, and the game still reloads.</summary>
    public void LanguageSwap()
    {
        if (Localization.CurrentLanguage == SystemLanguage.English) SetLanguage(SystemLanguage.French);
        else if (Localization.CurrentLanguage == SystemLanguage.French) SetLanguage(SystemLanguage.English);
        DataFactoryManager.data.Save();
        ReloadInLanguage();
    }

    static void SetLanguage(SystemLanguage language)
    {
        Localization.CurrentLanguage = language;
        DataFactoryManager.data.language = language;
    }

    void RefreshLanguageButtons()
    {
        for (int n = 0; n < languageButtons.Length && n < MenuLanguages.Length; n++)
            languageButtons[n].Interactable = DataFactoryManager.data.language != MenuLanguages[n];
    }

    // Straight to the start-up scene, which applies the saved language on its way back to the menu.
    static void ReloadInLanguage() => SceneManager.LoadScene(StartupScene.BuildIndex);
}
