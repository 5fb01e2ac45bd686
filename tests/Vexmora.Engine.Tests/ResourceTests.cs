using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class ResourceTests : EngineTest
{
    [Fact]
    public void Assets_load_by_path_and_a_missing_or_mistyped_path_answers_empty_with_a_warning()
    {
        var template = Templates.Create("BG_1");
        Resources.Register("Prefabs/BG/BG_1_Prefab", template);
        using var log = Log.Capture();

        Assert.Same(template, Resources.Load<GameObject>("Prefabs/BG/BG_1_Prefab"));
        Assert.Null(Resources.Load<GameObject>("Prefabs/BG/BG_9_Prefab"));
        Assert.Null(Resources.Load<string>("Prefabs/BG/BG_1_Prefab"));
        Assert.Equal(2, log.Lines.Count(line => line.Level == LogLevel.Warning));
        Assert.True(log.Contains(LogLevel.Warning, "BG_9"));
    }
}
