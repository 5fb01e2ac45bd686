namespace Vexmora.Game.Records;

/// <summary>One player rank: its name (a localisation key in English) and the experience it begins at.</summary>
public class PlayerXPLevel
{
    public string levelName = "";
    public int levelXPBound;
}
