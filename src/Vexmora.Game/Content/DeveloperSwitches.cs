namespace Vexmora.Game.Content;

/// <summary>Switches for developers, off for players; read from settings/developer-switches.json.</summary>
public sealed class DeveloperSwitches
{
    public const string File = "settings/developer-switches.json";

    public bool recordSave;
    public bool allMissionsUnlocked;
    public bool unitsGetMissionLevelSpec;
    public bool freeIAP;

    public static DeveloperSwitches Load() => ContentFiles.ReadJson<DeveloperSwitches>(File);
}
