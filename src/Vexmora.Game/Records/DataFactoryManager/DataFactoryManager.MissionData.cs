namespace Vexmora.Game.Records;

public partial class DataFactoryManager
{
    /// <summary>Progress of one campaign level; the lists are indexed by mission number - 1.</summary>
    public class MissionData
    {
        public string? levelName;
        public List<bool> missionUnlocked = new();
        public List<int> missionStars = new();
        public List<int> missionPlayCount = new();
    }
}
