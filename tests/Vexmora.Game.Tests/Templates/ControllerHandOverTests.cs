using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using Xunit;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.UnitTemplateTests;

public class ControllerHandOverTests
{
    [Fact]
    public void The_loading_scene_hands_each_battle_template_the_controller_registered_for_its_name_and_side()
    {
        var host = new HeadlessHost();
        MessengerControl.messenger = null;
        UnitTemplateRegistry.Register();
        LoadingScene.Register();
        Resources.Register(LoadingScreenManager.BackgroundPathStart + 0 + LoadingScreenManager.BackgroundPathEnd, Templates.Create("BG"));
        SceneManager.Register(1, "Battle", _ => new GameObject("GAME"));
        SceneManager.Register(0, "Start", _ => new GameObject("start"));
        SceneManager.LoadScene(0);
        MessengerControl mission = new GameObject("Messenger").AddComponent<MessengerControl>();
        host.Step();

        GameObject cop = UnitTemplateRegistry.Template(UnitName.Maya, UnitType.Human, FlagID.Cop)!;
        GameObject copRobot = UnitTemplateRegistry.Template(UnitName.Kuba, UnitType.Robot, FlagID.Cop)!;
        GameObject hooligan = UnitTemplateRegistry.Template(UnitName.Deryk, UnitType.Human, FlagID.Hooligaan)!;
        GameObject hooliganRobot = UnitTemplateRegistry.Template(UnitName.Kuba, UnitType.Robot, FlagID.Hooligaan)!;
        mission.copInstances[0] = cop;
        mission.copRobotSet[0].robots[0] = copRobot;
        mission.hooliganInstances[0] = hooligan;
        mission.hooliganRobotSet[0].robots[0] = hooliganRobot;

        LoadingScreenManager.LoadScene(1);
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 1, 200));

        AnimatorController? ControllerOf(GameObject template) => template.GetComponent<MoveBehaviour>()!.animatorController;
        Assert.Same(Resources.Load<AnimatorController>("Animators/Human/Maya"), ControllerOf(cop));
        Assert.Same(Resources.Load<AnimatorController>("Animators/Robot/Kuba_Cop"), ControllerOf(copRobot));
        Assert.Same(Resources.Load<AnimatorController>("Animators/Human/Deryk"), ControllerOf(hooligan));
        Assert.Same(Resources.Load<AnimatorController>("Animators/Robot/Kuba_Hooligan"), ControllerOf(hooliganRobot));
        Assert.NotSame(ControllerOf(copRobot), ControllerOf(hooliganRobot));
    }
}
