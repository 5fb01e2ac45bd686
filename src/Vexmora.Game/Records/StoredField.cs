using System.Reflection;

namespace Vexmora.Game.Records;

/// <summary>
/// One stored field of the save record: a field of <see cref="DataBank"/> and the live record's field of the
/// same name and type. <see cref="All"/> is the one list the copies and the file layout walk, in the order
/// <see cref="DataBank"/> declares its fields, which is the file's member order.
/// </summary>
internal sealed class StoredField
{
    public static readonly IReadOnlyList<StoredField> All = typeof(DataBank)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(field => field.MetadataToken)
        .Select(field => new StoredField(field))
        .ToArray();

    readonly FieldInfo bank;
    readonly FieldInfo live;

    StoredField(FieldInfo bankField)
    {
        bank = bankField;
        live = typeof(DataFactoryManager).GetField(bankField.Name, BindingFlags.Public | BindingFlags.Instance) is { } field
               && field.FieldType == bankField.FieldType
            ? field
            : throw new InvalidOperationException(
                $"DataBank.{bankField.Name} has no field of the same name and type in the live record");
    }

    public string Name => bank.Name;
    public Type Type => bank.FieldType;

    public object? Of(DataBank record) => bank.GetValue(record);
    public void Set(DataBank record, object? value) => bank.SetValue(record, value);
    public object? Of(DataFactoryManager record) => live.GetValue(record);
    public void Set(DataFactoryManager record, object? value) => live.SetValue(record, value);
}
