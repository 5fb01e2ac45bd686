using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Sorting;

/// <summary>Draws a shot's trail over the units; its order stays as the template has it.</summary>
public class TrailRendererSortingLayer : Behaviour
{
    protected override void Start()
    {
        GetComponent<TrailRenderer>()?.SortingLayerName = GameSortingLayers.Projectile;
    }
}
