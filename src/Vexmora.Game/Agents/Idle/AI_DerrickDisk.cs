using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Agents;

/// <summary>A disk that flies along its own up direction and may remove itself after five seconds.</summary>
public sealed class AI_DerrickDisk : Behaviour
{
    const float LifeSeconds = 5f;

    /// <summary>Units per second.</summary>
    public float diskSpeed;
    /// <summary>When set, the disk removes itself five seconds after it starts.</summary>
    public bool die;

    protected override void Start()
    {
        if (die) Destroy(GameObject, LifeSeconds);
    }

    protected override void Update()
    {
        float angle = Transform.Rotation * MathF.PI / 180f;
        var up = new Vector3(-MathF.Sin(angle), MathF.Cos(angle), 0f);
        Transform.Position += up * (diskSpeed * Time.DeltaTime);
    }
}
