using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Sorting;

/// <summary>Sorts a blast, or an effect a unit carries, among the units by row.</summary>
public class BlastParticleSortingLayer : Behaviour
{
    public ParticleSystem?[] allBlastParticles = [];

    protected override void Start()
    {
        foreach (var particles in allBlastParticles)
        {
            particles?.SortingLayerName = GameSortingLayers.Character;
        }
    }

    /// <summary>For an effect on the unit standing on row <paramref name="posY"/>.</summary>
    public void Sort(float posY) => SetOrder(DrawOrder.AttachedToRow(posY));

    /// <summary>For a blast on a unit it hit: just over that unit.</summary>
    public void Sort(GameObject blastHitObject) => SetOrder(DrawOrder.OverHitUnit(blastHitObject.Transform.Position.Y));

    private void SetOrder(int order)
    {
        foreach (var particles in allBlastParticles)
        {
            particles?.SortingOrder = order;
        }
    }
}
