using Vexmora.Engine;
using Vexmora.Game.Frontend;

namespace Vexmora.Game.Scenes.MainMenu;

/// <summary>Turns the level view to the selected mission's level whenever the selection changes level; swipes stay free.</summary>
public sealed class LevelViewFollower : Behaviour
{
    public MainMenuControl menu = null!;
    public PagedScrollView view = null!;
    int shownLevel;

    protected override void LateUpdate()
    {
        if (menu.selectedLevelNum == shownLevel) return;
        shownLevel = menu.selectedLevelNum;
        view.ScrollToPage(shownLevel - 1);
    }
}
