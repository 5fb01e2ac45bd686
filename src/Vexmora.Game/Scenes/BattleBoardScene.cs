using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Content;
using Vexmora.Game.Records;

namespace Vexmora.Game.Scenes;

/// <summary>
/// Stands in for the battle scene until the match controller exists: the board of one campaign mission,
/// the player's input object, the tap pointer and a camera framing the board.
/// </summary>
public static class BattleBoardScene
{
    public const int BuildIndex = 1;

    /// <summary>Registers the stand-in under the battle's build index, showing the given mission's board.</summary>
    public static void Register(int level, int mission) =>
        SceneManager.Register(BuildIndex, "Battle", scene => Build(level, mission));

    /// <summary>The mission's tile-map picture: content/maps/level{L}_mission{MM}.png.</summary>
    public static string MapPath(int level, int mission) => ContentFiles.PathOf($"maps/level{level}_mission{mission:00}.png");

    static void Build(int level, int mission)
    {
        MessengerControl record = MessengerControl.messenger ?? CreateMissionRecord();
        record.levelNum = level;
        record.missionNum = mission;
        record.tileMapping = Texture2D.LoadPng(MapPath(level, mission));

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(4f, 4.5f, -10f);
        // Wide enough for the nine columns on a portrait screen, with a margin.
        camera.AddComponent<Camera>().OrthographicSize = 8.5f;

        new GameObject("USER").AddComponent<UserControl>();
        BoardTemplates.CreateTargetPointer();
        BoardTemplates.CreateMap();
    }

    static MessengerControl CreateMissionRecord() =>
        new GameObject("MessengerControl").AddComponent<MessengerControl>();
}
