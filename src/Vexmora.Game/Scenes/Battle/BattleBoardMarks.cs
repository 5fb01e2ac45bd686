using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;

namespace Vexmora.Game.Scenes;

/// <summary>The battle's marks on the board itself: the runner warning line, the row-restriction line and the summon-row indicator.</summary>
public static class BattleBoardMarks
{
    static readonly Sprite Pixel = Sprite.Create(Texture2D.FromRgba("Battle Mark", 1, 1, [255, 255, 255, 255]), pixelsPerUnit: 1f);

    public static void Build(GameControl game)
    {
        // The runner warning line marks the top of the cops' half, row 3.
        game.runnerWarningLine = Line("Runner Warning Line", new Vector3(4f, 3.5f, 0f), Color.FromHex("#ff3030"));
        // The row-restriction line sits above the cops' summon rows.
        game.rowRestrictionLine = Line("Row Restriction Line", new Vector3(4f, 1.5f, 0f), Color.FromHex("#25b3ef"));

        var indicator = new GameObject("Hooligan Summon Row Indicator");
        indicator.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        SpriteRenderer mark = indicator.AddComponent<SpriteRenderer>();
        mark.Sprite = Pixel;
        mark.Color = Color.FromHex("#ff7a2e").WithAlpha(0.45f);
        mark.SortingOrder = 5;
        game.hooliganSummonRowIndicator = indicator;
    }

    static GameObject Line(string name, Vector3 centre, Color colour)
    {
        var line = new GameObject(name);
        line.Transform.Position = centre;
        line.Transform.LocalScale = new Vector3(9f, 0.08f, 1f);
        SpriteRenderer renderer = line.AddComponent<SpriteRenderer>();
        renderer.Sprite = Pixel;
        renderer.Color = colour;
        renderer.SortingOrder = 5;
        return line;
    }
}
