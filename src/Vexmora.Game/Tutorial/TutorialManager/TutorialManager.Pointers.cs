using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    public void HideAllSlotTips()
    {
        foreach (GameObject? tip in tips) SetShown(tip, false);
    }

    public void HideAllTileTips()
    {
        foreach (GameObject? tip in tileTips) SetShown(tip, false);
    }

    /// <summary>Shows one tile pointer drawn at random and returns its index; with none left, -1 and nothing shown.</summary>
    public int ShowRandomTileTip()
    {
        if (tileTips.Count == 0) return -1;
        int index = GameRandom.Range(0, tileTips.Count);
        SetShown(tileTips[index], true);
        return index;
    }

    /// <summary>Hides the pointer and drops it, so the next summon points elsewhere; an index out of range does nothing.</summary>
    public void HideAndRemoveTileTip(int index)
    {
        if (index < 0 || index >= tileTips.Count) return;
        SetShown(tileTips[index], false);
        tileTips.RemoveAt(index);
    }

    public void ShowTileArrow(int x, int y)
    {
        if (tileArrow == null) return;
        tileArrow.Transform.Position = new Vector3(x, y, 0f);
        tileArrow.SetActive(true);
    }
}
