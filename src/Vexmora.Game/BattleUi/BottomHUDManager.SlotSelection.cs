namespace Vexmora.Game.BattleUi;

// What the slots select through the player's input. The slots' looks and sounds come with the slots themselves.
public partial class BottomHUDManager
{
    const int NoSlot = 10;

    /// <summary>The selected cop slot, 0 to 2; 10 when none.</summary>
    public int selectedHumanNum = NoSlot;
    /// <summary>The selected robot slot, 0 or 1; 10 when none.</summary>
    public int selectedRobotNum = NoSlot;

    /// <summary>A cop slot's button: selects that cop on the input.</summary>
    public void CharSlotButtonFunc(int num)
    {
        if (gameControl == null || gameControl.gamePaused || !gameControl.playing) return;
        selectedHumanNum = num;
        selectedRobotNum = NoSlot;
        userControl?.SelectHuman(humans[num]);
    }

    /// <summary>After a summon starts: the selected cop is selected again, which clears the robot selection.</summary>
    public void RefreshAfterSummon()
    {
        if (selectedHumanNum != NoSlot) CharSlotButtonFunc(selectedHumanNum);
    }
}
