using System.Globalization;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class PlatformTests : EngineTest
{
    [Theory]
    [InlineData("https://vexmora.example/rules", true)]
    [InlineData("https://vexmora.example/fr/help?page=2", true)]
    [InlineData("http://vexmora.example/rules", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://vexmora.example/a b", false)]
    [InlineData("https://vexmora.example/\"; rm -rf ~", false)]
    [InlineData("https://user:secret@vexmora.example/", false)]
    [InlineData("vexmora.example/rules", false)]
    [InlineData("", false)]
    public void Only_plain_https_addresses_are_opened(string url, bool opened)
    {
        using var log = Log.Capture();
        Assert.Equal(opened, Platform.OpenUrl(url));
        Assert.True(log.Contains(opened ? LogLevel.Info : LogLevel.Warning, opened ? url : "refused"));
    }

    [Theory]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("fr-CA", SystemLanguage.French)]
    [InlineData("de-DE", SystemLanguage.German)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void The_device_language_comes_from_the_culture(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, Platform.LanguageOf(CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void The_data_folder_is_created_where_it_is_set()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vexmora-tests-" + Guid.NewGuid().ToString("N"), "data");
        Platform.DataFolder = folder;
        try
        {
            Assert.Equal(folder, Platform.DataFolder);
            Assert.True(Directory.Exists(folder));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
    }
}
