using Vexmora.Engine;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Content;
using Vexmora.Game.Effects;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Scenes.Startup;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Weapons;

namespace Vexmora.Game.Scenes;

/// <summary>
/// Everything the game makes known before its first scene, the same on every host: texts, sounds,
/// effect templates and the scenes by build index. Each area adds its own registration here.
/// </summary>
public static class GameStartup
{
    public static void RegisterAll()
    {
        try
        {
            TextTables.Install();
        }
        catch (ContentException exception)
        {
            Log.Error($"Texts stay in English: {exception.Message}");
        }
        EffectTemplates.Register();
        // Weapons read the effects' blast sounds.
        WeaponTemplates.Register();
        try
        {
            UnitTemplateRegistry.Register();
        }
        catch (ContentException exception)
        {
            Log.Error($"No unit templates: {exception.Message}");
        }
        CardTemplates.RegisterBorders();
        LoadingScene.Register();
        StartupScene.Register();
        BattleScene.Register();
        MainMenuScene.Register();
    }

    /// <summary>Registers everything and opens the start-up scene.</summary>
    public static void Start()
    {
        RegisterAll();
        SceneManager.LoadScene(StartupScene.BuildIndex);
    }
}
