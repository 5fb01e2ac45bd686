using Vexmora.Engine;

namespace Vexmora.Game.Units;

public partial class MoveBehaviour
{
    /// <summary>The unit's picture on cards.</summary>
    public Sprite? CardSprite;
}
