/*
 * On start, puts the line renderer on its own object onto the layer in layerName at order 0;
 * without one, nothing happens.
 */
using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Sorting;

/// <summary>Draws an attack line over the units.</summary>
public class LineRendererSortingLayer : Behaviour
{
    public string layerName = GameSortingLayers.Projectile;

    protected override void Start()
    {
        if (GetComponent<LineRenderer>() is { } line)
        {
            line.SortingLayerName = layerName;
            line.SortingOrder = 0;
        }
    }
}
