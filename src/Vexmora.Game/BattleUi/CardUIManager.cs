using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>One reward card or coin card; its animator has the trigger "Show".</summary>
public class CardUIManager : Behaviour
{
    /// <summary>The unit's picture.</summary>
    public Image? slotImage;
    /// <summary>The experience or coin amount.</summary>
    public Text? xpText;
    /// <summary>The frame: the catalogue's silver or gold border.</summary>
    public Image? border;
}
