using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Board;

/// <summary>A battle scene holding just the board, its input and the mission record, built by its first frame.</summary>
sealed class BoardScene
{
    public readonly HeadlessHost Host = new();
    public readonly MessengerControl Mission;
    public readonly UserControl User;
    public readonly TileMap Map;

    public BoardScene(Action<MessengerControl>? mission = null)
    {
        MessengerControl.messenger = null;
        Mission = new GameObject("Messenger").AddComponent<MessengerControl>();
        mission?.Invoke(Mission);
        User = new GameObject("USER").AddComponent<UserControl>();
        Map = BoardTemplates.CreateMap();
        Host.Step();
    }

    public GameObject Unit(string name = "Unit") => new(name);
}
