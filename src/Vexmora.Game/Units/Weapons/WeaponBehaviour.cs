using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Units;

/// <summary>
/// The older straight projectile: it flies along its own up axis at every physics step and switches itself
/// off when it meets the other side or the board's edge. It deals no damage; nothing launches it now.
/// </summary>
public class WeaponBehaviour : Behaviour
{
    /// <summary>Distance per physics step, not per second.</summary>
    public float weaponSpeed;
    public int weaponEffectRange;
    public int damage;
    public CharType.ID_List weaponID;

    protected override void FixedUpdate()
    {
        float radians = Transform.Rotation * (MathF.PI / 180f);
        Transform.Position += new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0f) * weaponSpeed;
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        bool meetsEnemy = (weaponID == CharType.ID_List.Cop && other.CompareTag("AI_CHAR"))
            || (weaponID == CharType.ID_List.Hooligan && other.CompareTag("PC_CHAR"));
        if (meetsEnemy || other.CompareTag(Board.BoardTemplates.BoundaryTag)) GameObject.SetActive(false);
    }
}
