namespace Vexmora.Game.Frontend.ExpansionFiles;

/// <summary>The one expansion-file service of the process; tests put a simulated one in its place.</summary>
public static class ExpansionFileService
{
    public static IExpansionFiles Current { get; set; } = new DesktopExpansionFiles();
}
