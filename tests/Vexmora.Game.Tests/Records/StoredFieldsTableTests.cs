using System.Reflection;
using System.Text.Json;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Records;

/// <summary>
/// Every stored field of the save, changed in the live record, is written to the file and comes back in the next
/// run's live record. The stored fields are those of the file's record, so a field added there is covered at once.
/// </summary>
public sealed class StoredFieldsTableTests
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    static readonly FieldInfo[] Stored = typeof(DataBank).GetFields(BindingFlags.Public | BindingFlags.Instance);

    [Fact]
    public void Every_stored_field_goes_through_save_file_and_load_into_the_live_record()
    {
        Assert.Equal(19, Stored.Length);
        using var scene = new RecordTestScene();
        DataFactoryManager record = scene.NewRecord();
        record.Load();
        var expected = new Dictionary<string, string>();
        foreach (FieldInfo field in Stored)
        {
            FieldInfo live = typeof(DataFactoryManager).GetField(field.Name)!;
            string before = Print(live.GetValue(record));
            Change(record, live);
            expected[field.Name] = Print(live.GetValue(record));
            Assert.True(before != expected[field.Name], $"{field.Name} did not change");
        }
        record.Save();

        DataBank file = SaveFixtures.Read(File.ReadAllBytes(scene.SavePath));
        using var nextRun = new RecordTestScene();
        Platform.DataFolder = scene.Folder;
        DataFactoryManager loaded = nextRun.NewRecord();
        loaded.Load();

        foreach (FieldInfo field in Stored)
        {
            Assert.True(expected[field.Name] == Print(field.GetValue(file)), $"{field.Name} in the file");
            Assert.True(expected[field.Name] == Print(typeof(DataFactoryManager).GetField(field.Name)!.GetValue(loaded)),
                $"{field.Name} after loading");
        }
    }

    static string Print(object? value) => JsonSerializer.Serialize(value, Fields);

    // A change of every kind the file holds: flags flipped, numbers and dates moved, one entry of each list altered.
    static void Change(DataFactoryManager record, FieldInfo field)
    {
        object value = field.GetValue(record)!;
        switch (value)
        {
            case bool flag: field.SetValue(record, !flag); break;
            // Small enough to stay a believable save (the level, for one, runs from 1 to 7).
            case int number: field.SetValue(record, number + 3); break;
            case float fraction: field.SetValue(record, fraction / 2f + 0.125f); break;
            case DateTime time: field.SetValue(record, new DateTime(2031, 5, 6, 7, 8, 9, DateTimeKind.Utc).AddDays(field.Name.Length)); break;
            case SystemLanguage language: field.SetValue(record, language == SystemLanguage.German ? SystemLanguage.Spanish : SystemLanguage.German); break;
            case List<bool> flags: flags[0] = !flags[0]; break;
            case List<UnitData> units: (units[1].unlocked, units[1].XP, units[1].pendingXP) = (!units[1].unlocked, 777, 55); break;
            case List<DataFactoryManager.MissionData> missions:
                (missions[2].missionStars[7], missions[2].missionUnlocked[7], missions[2].missionPlayCount[7]) = (3, true, 4);
                break;
            case List<DataFactoryManager.XPpurchaseCard> cards:
                DataFactoryManager.XPpurchaseCard card = cards[1];
                (card.XP, card.price, card.available) = (612, 95, !card.available);
                card.nextActivationTime = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
                break;
            default: throw new InvalidOperationException($"no change for {field.Name} of type {field.FieldType}");
        }
    }
}
