using Vexmora.Engine;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Content;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Sorting;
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
    /// <summary>The broken content file that stopped the start-up, or null.</summary>
    public static ContentException? ContentFault { get; private set; }

    /// <summary>Checks every content file, then registers; a broken file throws <see cref="ContentException"/>.</summary>
    public static void RegisterAll()
    {
        GameSortingLayers.Define();
        ContentCheck.Run();
        TextTables.Install();
        EffectTemplates.Register();
        // Weapons read the effects' blast sounds.
        WeaponTemplates.Register();
        UnitTemplateRegistry.Register();
        CardTemplates.RegisterBorders();
        LoadingScene.Register();
        StartupScene.Register();
        BattleScene.Register();
        MainMenuScene.Register();
    }

    /// <summary>
    /// Registers everything and opens the start-up scene, or, when a content file is broken, a start-up that
    /// shows the fault and goes no further.
    /// </summary>
    public static void Start()
    {
        ContentFault = null;
        try
        {
            RegisterAll();
        }
        catch (ContentException fault)
        {
            ContentFault = fault;
            Log.Error(ContentFaultScene.MessageOf(fault).ReplaceLineEndings(" "));
            ContentFaultScene.Register(fault);
        }
        SceneManager.LoadScene(StartupScene.BuildIndex);
    }
}
