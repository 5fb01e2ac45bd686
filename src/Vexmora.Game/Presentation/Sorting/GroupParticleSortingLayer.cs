using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Sorting;

/// <summary>Gives all the particles of a kill effect one order, that of the unit that died.</summary>
public class GroupParticleSortingLayer : Behaviour
{
    public ParticleSystem?[] particles = [];

    public void Sort(int order)
    {
        foreach (var system in particles)
        {
            system?.SortingOrder = order;
        }
    }
}
