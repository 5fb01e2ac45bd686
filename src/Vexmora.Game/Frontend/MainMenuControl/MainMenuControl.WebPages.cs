/*
 * Opens the site's pages from the menu: each button hands an English and a French path to
 * OpenWebPage, which picks one by the saved language.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    public void GameRules() => OpenWebPage("/game-rules/", "/regles-du-jeu/?lang=fr");

    public void HelpContact() => OpenWebPage("/help/", "/aide/?lang=fr");

    public void TermsOfUse() => OpenWebPage("/terms-conditions/", "/termes-et-conditions/?lang=fr");

    public void PrivacyPolicy() => OpenWebPage("/privacy-policy/", "/politique-de-confidentialite/?lang=fr");

    /// <summary>The site's page in the saved language; the unlisted language reads the French pages.</summary>
    static void OpenWebPage(string english, string french)
    {
        // Any other language yields null, and the button then opens nothing.
        string? path = DataFactoryManager.data.language switch
        {
            SystemLanguage.English => english,
            SystemLanguage.French or SystemLanguage.Unknown => french,
            _ => null,
        };
        // The paths begin with a slash, so one ending the configured address is trimmed to avoid a
        // double slash.
        if (path != null) Platform.OpenUrl(ServicePlatform.Settings.webSite.TrimEnd('/') + path);
    }
}
