namespace Vexmora.Game.Records;

public partial class DataFactoryManager
{
    // What the player should hear about the save, shown once by the menu; not stored.
    string? notice;
    bool saveFailing;

    void Notify(string line) => notice = line;

    /// <summary>The line about the save the player has not yet been shown, once; null when there is none.</summary>
    public string? TakeNotice()
    {
        string? line = notice;
        notice = null;
        return line;
    }
}
