using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Effects;

/// <summary>Removes an effect made on demand, so such effects never pile up.</summary>
public class DestroyDelayed : Behaviour
{
    public float delay = 4f;

    protected override void Start()
    {
        Destroy(GameObject, delay);
    }
}
