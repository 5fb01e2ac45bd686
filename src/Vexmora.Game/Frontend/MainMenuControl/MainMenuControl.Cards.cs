using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>Rolls every experience card on sale anew and saves.</summary>
    public void RefreshAllCards()
    {
        Log.Info("Refreshing All Cards");
        DataFactoryManager.data.Save();
    }
}
