using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Sorting;

/// <summary>Puts a particle effect on its sorting layer, again each time it is switched on.</summary>
public class ParticleSortingLayer : Behaviour
{
    public GameObject? parent;
    public string layerName = GameSortingLayers.Character;
    public ParticleSystem? particle;

    protected override void Awake()
    {
        parent = Transform.Root.GameObject;
        particle = GetComponent<ParticleSystem>();
    }

    protected override void OnEnable()
    {
        particle?.SortingLayerName = layerName;
    }
}
