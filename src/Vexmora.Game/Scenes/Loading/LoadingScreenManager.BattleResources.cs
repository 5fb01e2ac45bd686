/*
 * Requests the battle's background and the animation controllers its units lack, then hands the
 * loaded assets to the mission record and the unit templates. RequestBattleResources starts the
 * work from the mission record, and HandOverBattleResources must run once the requests have their
 * assets. In between, animatorResources and animatorResourcesLinkObject run in parallel: the same
 * index ties a request to its template, so both must grow together.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Scenes.Loading;

public partial class LoadingScreenManager
{
    /// <summary>
    /// The background index goes between the two pieces: index 3 gives "Prefabs/BG/BG_3_Prefab".
    /// </summary>
    public const string BackgroundPathStart = "Prefabs/BG/BG_";
    public const string BackgroundPathEnd = "_Prefab";
    public const string HumanControllerPath = "Animators/Human/";
    public const string RobotControllerPath = "Animators/Robot/";

    private void RequestBattleResources()
    {
        var mission = MessengerControl.messenger;
        if (mission == null)
        {
            Log.Error("The loading scene found no mission record for the battle.");
            return;
        }
        BG_PrefabResource = ResourceRequest.Load(BackgroundPathStart + mission.backgroundIndex + BackgroundPathEnd);
        RequestControllers(mission.copInstances, mission.copRobotSet, "_Cop");
        RequestControllers(mission.hooliganInstances, mission.hooliganRobotSet, "_Hooligan");
    }

    private void RequestControllers(GameObject?[] humans, MessengerControl.RobotSet[] robotSets, string robotSide)
    {
        for (int i = 0; i < humans.Length; i++)
        {
            RequestControllerFor(humans[i], HumanControllerPath, "");
            // Robot set i belongs to human i. There may be fewer sets than humans; sets beyond the
            // last human are not read.
            if (i < robotSets.Length)
            {
                foreach (var robot in robotSets[i].robots)
                {
                    RequestControllerFor(robot, RobotControllerPath, robotSide);
                }
            }
        }
    }

    private void RequestControllerFor(GameObject? template, string pathStart, string pathEnd)
    {
        // Goes on only for a template that has a MoveBehaviour with no controller yet; an empty
        // place, a missing behaviour or a controller already set ends here.
        if (template == null || template.GetComponent<MoveBehaviour>() is not { animatorController: null })
        {
            return;
        }
        string name = template.GetComponent<UnitIdentifier>()?.unitName.ToString() ?? template.Name;
        animatorResources.Add(ResourceRequest.Load(pathStart + name + pathEnd));
        animatorResourcesLinkObject.Add(template);
    }

    private void HandOverBattleResources()
    {
        var mission = MessengerControl.messenger;
        if (mission != null && BG_PrefabResource != null)
        {
            // An asset of another type becomes null through the cast, so the fault is logged and
            // loading goes on.
            mission.BG_Prefab = BG_PrefabResource.asset as GameObject;
            if (mission.BG_Prefab == null)
            {
                Log.Error($"The battle has no background: \"{BG_PrefabResource.path}\" is not a template.");
            }
        }
        for (int k = 0; k < animatorResources.Count; k++)
        {
            var controller = animatorResources[k].asset as AnimatorController;
            // The behaviour is certain to have been there at request time, since
            // RequestControllerFor lists no template without one.
            animatorResourcesLinkObject[k].GetComponent<MoveBehaviour>()!.animatorController = controller;
            if (controller == null)
            {
                Log.Error($"{animatorResourcesLinkObject[k].Name} has no animation controller: \"{animatorResources[k].path}\" is not one.");
            }
        }
    }
}
