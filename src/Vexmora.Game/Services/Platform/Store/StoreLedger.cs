using System.Text.Json;
using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>
/// The desktop store's own record, a small file in the data folder: the non-consumables the player owns and
/// the purchases paid for but not yet confirmed as delivered by the game.
/// </summary>
public sealed class StoreLedger
{
    public const string FileName = "store-ledger.json";

    public List<string> owned { get; set; } = new();
    public List<string> pending { get; set; } = new();

    static string PathIn(string folder) => System.IO.Path.Combine(folder, FileName);

    /// <summary>Reads the ledger; an unreadable one is set aside under a new name and an empty one used.</summary>
    public static StoreLedger Load(string folder)
    {
        string path = PathIn(folder);
        if (!File.Exists(path)) return new StoreLedger();
        try
        {
            return JsonSerializer.Deserialize<StoreLedger>(File.ReadAllText(path)) ?? throw new JsonException("null");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            string aside = path + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss");
            Log.Warning($"The store ledger could not be read and is kept as {aside}.");
            TryMove(path, aside);
            return new StoreLedger();
        }
    }

    public void Save(string folder)
    {
        string path = PathIn(folder);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(this));
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The store ledger could not be written: {exception.Message}");
        }
    }

    static void TryMove(string from, string to)
    {
        try
        {
            File.Move(from, to);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left where it is; the next save writes over it only through the temporary file.
        }
    }
}
