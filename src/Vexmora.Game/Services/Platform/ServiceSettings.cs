/*
 * Holds the settings of the simulated store, the adverts and the web time request, and refuses
 * unusable values before they are used. Load reads the JSON and passes it to Validate, which
 * throws a ContentException at the first field that breaks a rule, so a caller gets either a
 * checked object or an exception. Values assigned in code are not checked unless Validate is
 * called.
 */
using Vexmora.Game.Content;

namespace Vexmora.Game.Services.Platform;

/// <summary>The outside services' addresses and identifiers, and the stand-ins' behaviour: settings/services.json.</summary>
public sealed class ServiceSettings
{
    public const string File = "settings/services.json";

    public string webSite = "";
    public string webTimeEndpoint = "";
    public float webTimeTimeoutSeconds = 10f;
    public string advertGameId = "";
    public bool advertTestMode;
    public StoreSettings store = new();
    public AdvertSettings adverts = new();

    public sealed class StoreSettings
    {
        public bool initialises = true;
        public PurchaseAnswer headlessAnswer = PurchaseAnswer.Confirm;
        public float answerDelaySeconds = 0.5f;
    }

    public sealed class AdvertSettings
    {
        public float readyDelaySeconds = 2f;
        public float countdownSeconds = 5f;
        public float skipAfterSeconds = 2f;
        public ShowResult headlessResult = ShowResult.Finished;
    }

    public static ServiceSettings Load()
    {
        var settings = ContentFiles.ReadJson<ServiceSettings>(File);
        settings.Validate();
        return settings;
    }

    internal void Validate()
    {
        if (!IsHttps(webSite)) Fail("webSite", "must be an absolute https address");
        if (!IsHttps(webTimeEndpoint)) Fail("webTimeEndpoint", "must be an absolute https address");
        // The negated comparison also refuses NaN, which a plain "<= 0" test would let through.
        if (!(webTimeTimeoutSeconds > 0f)) Fail("webTimeTimeoutSeconds", "must be above 0");
        // IsAsciiDigit refuses the digits of other scripts, which char.IsDigit would accept.
        if (advertGameId.Length != 7 || !advertGameId.All(char.IsAsciiDigit))
            Fail("advertGameId", "must be 7 decimal digits");
        if (!(store.answerDelaySeconds >= 0f)) Fail("store.answerDelaySeconds", "must be 0 or more");
        if (!(adverts.readyDelaySeconds >= 0f)) Fail("adverts.readyDelaySeconds", "must be 0 or more");
        if (!(adverts.countdownSeconds > 0f)) Fail("adverts.countdownSeconds", "must be above 0");
        // Both ends are allowed: with a countdown of 5, a skip time of 0 or 5 passes and 5.5
        // fails.
        if (!(adverts.skipAfterSeconds >= 0f && adverts.skipAfterSeconds <= adverts.countdownSeconds))
            Fail("adverts.skipAfterSeconds", "must lie between 0 and the countdown");
    }

    static bool IsHttps(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps && uri.UserInfo.Length == 0;

    /// <summary>
    /// The field is given as a path from the JSON root, so "store.answerDelaySeconds" is reported
    /// as "$.store.answerDelaySeconds".
    /// </summary>
    static void Fail(string field, string problem) => throw new ContentException(File, "$", "$." + field, problem);
}
