namespace Vexmora.Game.Tests.Journeys;

/// <summary>
/// A new player's first moves in a mission with tips: it presses through the tips and follows the guided summons,
/// seeing only the board and the buttons.
/// </summary>
internal sealed class MissionBot(Player player)
{
    const int Cops = 3;
    const float TapWindow = 0.3f;

    /// <summary>Presses Next (or its last label) until the tips let the battle start.</summary>
    public void ThroughTips(Func<bool> playing, float maxSeconds = 90f)
    {
        for (float waited = 0f; !playing(); waited += 0.5f)
        {
            Assert.True(waited < maxSeconds, $"the tips never end; pressable now: {Player.Describe(player.Pressable())}");
            Widget? next = player.Pressable().FirstOrDefault(widget => widget.Name == "NextButton");
            if (next != null) player.Press(next.Button);
            player.Wait(0.5f);
        }
    }

    /// <summary>
    /// While the tips offer one cop's slot at a time: that slot, then its robot's, then a free summon tile. The
    /// guidance is over once every cop's slot can be pressed.
    /// </summary>
    public void GuidedSummons()
    {
        for (int step = 0; step < Cops; step++)
        {
            player.WaitUntil(() => OfferedSlots().Count > 0, 10, "a cop's slot to be offered");
            List<int> offered = OfferedSlots();
            if (offered.Count == Cops) return;
            player.Press($"CharSlot_{offered[0]}");
            player.WaitUntil(() => player.Finds("RobotSlot_0"), 10, "the robot slot to be offered");
            player.Press("RobotSlot_0");
            player.Wait(TapWindow);
            SeenTile free = player.Board().First(tile => tile.Marked && tile.Standing == null);
            player.TapTile(free.X, free.Y);
            player.Wait(1.5f);
        }
    }

    List<int> OfferedSlots() => Enumerable.Range(0, Cops).Where(c => player.Finds($"CharSlot_{c}")).ToList();
}
