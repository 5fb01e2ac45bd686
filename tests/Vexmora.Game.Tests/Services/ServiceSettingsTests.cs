using Vexmora.Game.Content;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Tests.Services;

public class ServiceSettingsTests
{
    [Fact]
    public void The_authored_settings_are_valid_and_point_at_https_addresses()
    {
        ServiceSettings settings = ServiceSettings.Load();

        Assert.StartsWith("https://", settings.webSite);
        Assert.StartsWith("https://", settings.webTimeEndpoint);
        Assert.False(settings.advertTestMode);
    }

    [Fact]
    public void Headless_runs_take_the_web_time_from_the_engine_clock_and_never_from_the_network()
    {
        ServicePlatform.Reset();

        Assert.IsType<FakeWebTimeClient>(ServicePlatform.WebTime);
        ServicePlatform.Reset();
    }

    [Theory]
    [InlineData("webTimeEndpoint", "$.webTimeEndpoint")]
    [InlineData("webSite", "$.webSite")]
    [InlineData("advertGameId", "$.advertGameId")]
    [InlineData("skipAfterSeconds", "$.adverts.skipAfterSeconds")]
    public void A_bad_setting_is_named(string broken, string field)
    {
        ServiceSettings settings = ServiceSettings.Load();
        switch (broken)
        {
            case "webTimeEndpoint": settings.webTimeEndpoint = "http://time.vexmora.example"; break;
            case "webSite": settings.webSite = "https://user:secret@vexmora.example"; break;
            case "advertGameId": settings.advertGameId = "12345a7"; break;
            case "skipAfterSeconds": settings.adverts.skipAfterSeconds = settings.adverts.countdownSeconds + 1f; break;
        }

        var error = Assert.Throws<ContentException>(settings.Validate);

        Assert.Equal((ServiceSettings.File, field), (error.File, error.Field));
    }
}
