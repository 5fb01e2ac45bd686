using Vexmora.Engine;

namespace Vexmora.Game.Records;

/// <summary>One player rank: its name (a localisation key in English), the experience it begins at and its badge.</summary>
public class PlayerXPLevel
{
    public string levelName = "";
    public int levelXPBound;
    public Sprite? rankBadge;
}
