using Vexmora.Engine;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>
/// A seeded player who taps at random what it can see: any pressable button or any board tile the interface
/// leaves uncovered, a few times a second. Labels in <c>avoid</c> are left alone (a journey that wants to stay in its battle avoids the exits).
/// </summary>
internal sealed class RandomTapper(Player player, int seed, params string[] avoid)
{
    readonly Random random = new(seed);

    public void Play(float seconds, float tapsPerSecond = 3f)
    {
        int taps = (int)(seconds * tapsPerSecond);
        for (int i = 0; i < taps; i++)
        {
            TapSomething();
            player.Wait(1f / tapsPerSecond);
        }
    }

    /// <summary>Taps on while <paramref name="going"/> holds, for at most <paramref name="maxSeconds"/>.</summary>
    public void PlayWhile(Func<bool> going, float maxSeconds, float tapsPerSecond = 3f)
    {
        for (int i = 0; i < maxSeconds * tapsPerSecond && going(); i++)
        {
            TapSomething();
            player.WaitUntil(() => !going(), 1f / tapsPerSecond, null);
        }
    }

    void TapSomething()
    {
        List<Widget> buttons = player.Pressable().Where(widget => !avoid.Any(widget.Is)).ToList();
        List<SeenTile> tiles = player.Board().Where(tile => !tile.Covered).ToList();
        int choices = buttons.Count + tiles.Count;
        if (choices == 0) return;
        int pick = random.Next(choices);
        if (pick < buttons.Count) player.Press(buttons[pick].Button);
        else player.TapTile(tiles[pick - buttons.Count].X, tiles[pick - buttons.Count].Y);
    }
}
