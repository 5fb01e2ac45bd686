namespace Vexmora.Game.Units;

/// <summary>
/// A unit's statistics. Each unit object holds its own copy, so scaling one unit by its level changes no other.
/// </summary>
[Serializable]
public sealed class CharType
{
    public enum ID_List
    {
        Cop = 0,
        Hooligan = 1,
        Cop_Robot = 2,
        Hooligan_Robot = 3,
        Cop_Tower = 4,
        Hooligan_Tower = 5,
        Cop_Crate = 6,
        Hooligan_Crate = 7,
    }

    public enum Idle_Direction
    {
        UpFace = 1,
        DownFace = -1,
    }

    public ID_List ID;
    public float health;
    public int moveRange;
    public float moveDelay;
    public int attackRange;
    public float attackDelay;
    public int Damage;
    public int idleDirection;
    public ID_List[] attackChoiceIDs = [];
    /// <summary>A robot's slot recharge seconds and, truncated, its crystal price; a tower's deploy charge time.</summary>
    public float summonDelay = 4000.0f;
}
