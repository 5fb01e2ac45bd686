using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    public const int TopSquadLevel = 7;

    public Mission SelectedMission => levels[selectedLevelNum - 1].missions[selectedMissionNum - 1];

    int MissionsOfSelectedLevel => levels[selectedLevelNum - 1].missions.Length;

    static bool IsUnlocked(int levelIndex, int missionIndex) =>
        DataFactoryManager.data.missionData[levelIndex].missionUnlocked[missionIndex];

    public bool NextMissionUnlocked()
    {
        int missions = MissionsOfSelectedLevel;
        if (selectedLevelNum >= levels.Length && selectedMissionNum >= missions) return false;
        if (selectedMissionNum < missions) return IsUnlocked(selectedLevelNum - 1, selectedMissionNum);
        return IsUnlocked(selectedLevelNum, 0);
    }

    public bool PreviousMissionAvailable() => selectedLevelNum != 1 || selectedMissionNum != 1;

    public void NextMission()
    {
        if (!NextMissionUnlocked()) return;
        if (selectedMissionNum < MissionsOfSelectedLevel)
        {
            selectedMissionNum++;
            WritePlayButtonText();
        }
        else if (selectedLevelNum < levels.Length)
        {
            selectedLevelNum++;
            selectedMissionNum = 1;
        }
    }

    public void PreviousMission()
    {
        if (selectedMissionNum > 1)
        {
            selectedMissionNum--;
            WritePlayButtonText();
        }
        else if (selectedLevelNum >= 2)
        {
            selectedLevelNum--;
            selectedMissionNum = MissionsOfSelectedLevel;
        }
    }

    /// <summary>Walks forward from the selection while the next mission is unlocked; never backwards.</summary>
    public void SelectLatestUnlockedMission()
    {
        // The count of missions is read from the level selected at each step, as the walk moves on.
        for (int level = 0; level < levels.Length; level++)
            for (int m = 0; m < MissionsOfSelectedLevel; m++)
                NextMission();
    }

    /// <summary>Steps the squad panel's level filter by <paramref name="num"/>, within 1 to 7, and enables the units it reaches.</summary>
    public void LevelButton(int num)
    {
        selectedLevel = Math.Clamp(selectedLevel + num, 1, TopSquadLevel);
        WorldManager world = WorldManager.world;
        for (int i = 0; i < copButtons.Length; i++)
            copButtons[i].Interactable = selectedLevel >= world.copUnits[i].startLvl;
        for (int i = 0; i < copRobotButtons.Length; i++)
            copRobotButtons[i].Interactable = selectedLevel >= world.copRobotUnits[i].startLvl;
    }
}
