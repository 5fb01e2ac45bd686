using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Tests.Journeys.TutorialReader;
using static Vexmora.Game.Tutorial.LessonTexts;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>
/// A player who does what the tutorial shows and says: presses the glowing Next, the slot a pointer points at,
/// the tile under the arrow, and where the text leaves the board free, walks the named cop towards what it
/// names (the glowing frame, the enemy, the bonus) or summons on a free tile of the summon rows.
/// </summary>
internal sealed class TutorialGuide(Player player)
{
    const float Look = 0.25f, TapPause = 1f;

    float sinceTap = TapPause;

    /// <summary>Follows the tutorial until <paramref name="done"/> holds; fails after the time naming what was awaited.</summary>
    public void FollowUntil(Func<bool> done, float maxSeconds, string awaited)
    {
        for (float waited = 0f; !done(); waited += Look)
        {
            Assert.True(waited < maxSeconds, $"followed the tutorial {maxSeconds} s for {awaited}; it shows \"{Message}\"; " +
                                             $"pressable now: {Player.Describe(player.Pressable())}");
            Act();
            player.Wait(Look);
            sinceTap += Look;
        }
    }

    void Act()
    {
        // A pause left open by whoever played before.
        if (player.Finds("Resume Button"))
        {
            player.Press("Resume Button");
            return;
        }
        if (Message.Length > 0 && player.Finds("NextButton"))
        {
            player.Press("NextButton");
            return;
        }
        if (PointedSlot() is { } slot)
        {
            if (slot < 3 && Hud!.selectedHumanNum != slot) PressIfShown($"CharSlot_{slot}");
            else if (slot == 3 && Hud!.selectedRobotNum != 0) PressIfShown("RobotSlot_0");
            return;
        }
        if (sinceTap < TapPause) return;
        if (ArrowTile() is { } arrow)
        {
            if (SelectedCop() is { } cop && (Hud!.selectedRobotNum == 0 || Ready(cop))) Tap(arrow);
            return;
        }
        FreeStep();
    }

    // The steps that leave the board open: the text names the cop and what to reach.
    void FreeStep()
    {
        string message = Message;
        if (message is MoveBuckTowards or WaitBuck or BuckReady && GlowingTile() is { } glow) WalkTowards(2, glow);
        else if (message == ShootWithBuck) WalkTowards(2, InFrontOf(Match!.hooligans[2]!, Cop(2).charType.attackRange));
        else if (message == GoHitDeryk) WalkTowards(0, InFrontOf(Match!.hooligans[1]!, 1));
        else if (message == GrabHealthWithBuck && HealthBonusTile() is { } bonus) WalkTowards(2, bonus);
        else if (message is SummonKanji or SummonJunior or SummonElka) Tap(FreeSummonTile());
        else if (message == ProtectBuck) SummonFor(2, (2, 1));
    }

    /// <summary>
    /// Lesson 7's free phase as its text suggests, with robots across the rusher's way: Billy's Defender on the
    /// base row of its column and Maya's Runner one column over, where the rusher must pass and is held.
    /// </summary>
    public void DefendTheBase(float maxSeconds)
    {
        GameObject rusher = Match!.hooliganRobots[^1];
        int column = rusher.GetComponent<MoveBehaviour>()!.tileX;
        (int Cop, int X, int Y)[] plan = [(1, column, 0), (0, column + 1, 1)];
        for (float waited = 0f; MessengerControl.messenger!.isTutorial == false && waited < maxSeconds; waited += Look)
        {
            int summoned = Match.copRobots.Count;
            if (summoned < plan.Length && sinceTap >= TapPause) SummonFor(plan[summoned].Cop, (plan[summoned].X, plan[summoned].Y));
            player.Wait(Look);
            sinceTap += Look;
        }
    }

    void SummonFor(int c, (int X, int Y) tile)
    {
        if (Hud!.selectedHumanNum != c) PressIfShown($"CharSlot_{c}");
        else if (Hud.selectedRobotNum != 0) PressIfShown("RobotSlot_0");
        else Tap(tile);
    }

    void WalkTowards(int c, (int X, int Y) target)
    {
        if (Hud!.selectedHumanNum != c)
        {
            PressIfShown($"CharSlot_{c}");
            return;
        }
        MoveBehaviour cop = Cop(c);
        if (!Ready(cop) || (cop.tileX, cop.tileY) == target) return;
        int range = cop.charType.moveRange;
        Tap((cop.tileX + Math.Clamp(target.X - cop.tileX, -range, range), cop.tileY + Math.Clamp(target.Y - cop.tileY, -range, range)));
    }

    // A slot the text names may still be locked for the second before its step opens it.
    void PressIfShown(string name)
    {
        if (player.Finds(name)) player.Press(name);
    }

    void Tap((int X, int Y) tile)
    {
        player.TapTile(tile.X, tile.Y);
        sinceTap = 0f;
    }

    // Where a cop stands to hit a hooligan from the given distance, in its column below it.
    static (int X, int Y) InFrontOf(GameObject hooligan, int distance)
    {
        var unit = hooligan.GetComponent<MoveBehaviour>()!;
        return (unit.tileX, Math.Max(0, unit.tileY - distance));
    }

    static (int X, int Y)? HealthBonusTile()
    {
        List<GameObject> bonuses = Match!.bonusElements[1].spawnedBonusObjects;
        GameObject? bonus = bonuses.FirstOrDefault(b => b != null && b.ActiveInHierarchy);
        return bonus == null ? null : ((int)MathF.Round(bonus.Transform.Position.X), (int)MathF.Round(bonus.Transform.Position.Y));
    }

    static (int X, int Y) FreeSummonTile()
    {
        var map = Match!.tileMap!;
        for (int x = 0; x < map.mapSizeX; x++)
            if (map.CanSummonOnTile(x, 1, UnitIdentifier.FlagID.Cop)) return (x, 1);
        return (0, 1);
    }
}
