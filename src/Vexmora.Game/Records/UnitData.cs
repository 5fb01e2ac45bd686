namespace Vexmora.Game.Records;

/// <summary>One unit's progress in the save, at the unit's data slot.</summary>
public class UnitData
{
    public bool unlocked;
    public int XP;
    public int pendingXP;
    public bool introduced;
}
