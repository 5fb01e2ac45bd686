using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Journeys;
using Vexmora.Game.Units;
using static Vexmora.Game.Tests.Journeys.TutorialReader;

namespace Vexmora.Game.Tests.Tutorial;

/// <summary>A lesson never waits for a step that can no longer come.</summary>
public class LessonDeadEndTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 0)]
    public void A_lesson_whose_cop_falls_ends_as_lost_and_its_retry_starts_it_again(int num, int cop)
    {
        using Player player = LessonJourneys.StartLesson(num);
        MoveBehaviour fallen = Cop(cop);
        // Nothing in a lesson shoots the squad any more; a hit of the unit's whole health stands in for the shot.
        fallen.RecieveDamage((int)fallen.charType.health + 1, UnitIdentifier.UnitName.None, fallen.tileY);

        player.WaitUntil(() => player.Finds("TRY AGAIN"), 5, "the lost lesson's retry");
        Assert.False(DataFactoryManager.data.tutorialStar[num - 1]);
        Assert.True(Match!.failed!.ActiveSelf);
        player.Press("TRY AGAIN");
        player.WaitUntil(() => Message.Length > 0 && Cop(cop).GameObject.ActiveSelf, 15, $"lesson {num} again");
        Assert.Equal(num, MessengerControl.messenger!.tutorialPart);
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void The_hidden_squad_holds_its_fire_at_a_cop_in_front_of_it()
    {
        using Player player = LessonJourneys.StartLesson(1);
        MoveBehaviour hooligan = Match!.hooligans[0]!.GetComponent<MoveBehaviour>()!, buck = Cop(2);
        // The lesson lets Buck walk anywhere later on; placed here at once under the hidden leader.
        buck.Transform.Position = new System.Numerics.Vector3(hooligan.tileX, hooligan.tileY - 1, 0f);
        buck.SetTileProperties();
        player.Wait(5f);
        Assert.Same(buck.GameObject, hooligan.GetAttackTarget());
        Assert.Equal(buck.charType.health, buck.GetHealth());
    }
}
