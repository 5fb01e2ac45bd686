using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

public partial class BottomHUDManager
{
    const float SelectedScale = 1.1f;

    bool TakesTaps => Playing && !gameControl!.gamePaused;

    static bool IsSlotNumber(int num) => num is >= 0 and <= 2;

    /// <summary>A cop slot's button: selects that cop and clears the robot choice.</summary>
    public void CharSlotButtonFunc(int num)
    {
        if (!TakesTaps) return;
        selectedHumanNum = num;
        selectedRobotNum = NoSelection;
        userControl?.SelectHuman(humans[num]);
        UnmarkAll();
        Mark(charSlotManagers[num]);
        Play(humanSlotSound);
    }

    /// <summary>A robot slot's button: picks that robot of the selected cop when the battle offers the slot.</summary>
    public void RobotSlotButtonFunc(int num)
    {
        if (!TakesTaps) return;
        selectedRobotNum = num;
        UnmarkAll();
        if (IsSlotNumber(selectedHumanNum) && IsAlive(humans[selectedHumanNum])
            && humans[selectedHumanNum]!.ActiveInHierarchy && gameControl!.robotActive[num])
        {
            userControl?.SelectRobot(num);
            Mark(robotSlotManagers[num]);
        }
        Play(robotSlotSound);
    }

    /// <summary>The tower slot's button: the input does the rest.</summary>
    public void TowerSlotButtonFunc() => userControl?.SelectTower();

    /// <summary>After a summon the summoning cop is selected anew, without a robot.</summary>
    public void RefreshAfterSummon()
    {
        if (IsSlotNumber(selectedHumanNum)) CharSlotButtonFunc(selectedHumanNum);
    }

    void UnmarkAll()
    {
        foreach (SlotManager? slot in charSlotManagers) Unmark(slot);
        foreach (SlotManager? slot in robotSlotManagers) Unmark(slot);
    }

    void Play(AudioClip? clip)
    {
        if (clip != null) bottomHUDAudio?.PlayOneShot(clip);
    }
}
