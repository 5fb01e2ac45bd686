namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    public void OpenNoCrystalPanel() => OpenPanel(noCrystalPanel, noCrystalBoardAnim);

    public void CloseNoCrystalPanel() => ClosePanel(noCrystalPanel, noCrystalBoardAnim);

    /// <summary>Shows the saved sound and music settings; the settings board fills it in.</summary>
    public void RefreshSettingsPanel()
    {
    }
}
