using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Effects;

/// <summary>
/// The battle's stock of hit effects on "POOL": switched-off copies made when the battle starts and
/// handed out again once they have switched themselves off, so hits create no objects.
/// </summary>
public class PoolControl : Behaviour
{
    public const string ObjectName = "POOL";

    public PoolableObject[] poolableObjects = [];

    public sealed class PoolableObject
    {
        public GameObject? prefab;
        public int amount;
        public List<GameObject> pooledInstances = [];
    }

    protected override void Start()
    {
        foreach (var entry in poolableObjects)
        {
            for (int i = 0; i < entry.amount; i++)
            {
                entry.pooledInstances.Add(MakeCopy(entry));
            }
        }
    }

    /// <summary>A switched-off copy of entry <paramref name="index"/>, where it last was; the caller places it and switches it on.</summary>
    public GameObject OrderByIndex(int index)
    {
        var entry = poolableObjects[index];
        // A copy destroyed by something else can never be handed out again.
        entry.pooledInstances.RemoveAll(copy => !IsAlive(copy));
        foreach (var copy in entry.pooledInstances)
        {
            if (!copy.ActiveInHierarchy)
            {
                return copy;
            }
        }
        var extra = MakeCopy(entry);
        entry.pooledInstances.Add(extra);
        return extra;
    }

    private GameObject MakeCopy(PoolableObject entry)
    {
        var copy = Instantiate(entry.prefab!, Transform.Position, 0f, Transform);
        copy.SetActive(false);
        return copy;
    }
}
