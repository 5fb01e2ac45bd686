using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

/// <summary>
/// The menu's one line about the save (damaged and recovered, or a folder that cannot be written): shown
/// over everything at the top of the screen from the moment the record has something to tell.
/// </summary>
public class SaveNoticeLine : Behaviour
{
    public GameObject strip = null!;
    public Text line = null!;

    protected override void Start() => strip.SetActive(false);

    protected override void Update()
    {
        if (!IsAlive(DataFactoryManager.data) || DataFactoryManager.data.TakeNotice() is not { } notice) return;
        line.Content = notice;
        strip.SetActive(true);
    }
}
