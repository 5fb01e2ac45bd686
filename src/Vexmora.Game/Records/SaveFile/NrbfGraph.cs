namespace Vexmora.Game.Records.SaveFile;

/// <summary>Primitive type codes of the object stream.</summary>
internal enum PrimitiveCode : byte
{
    Boolean = 1,
    Int32 = 8,
    Single = 11,
    DateTime = 13,
}

/// <summary>The declared type of one member, as the stream's member type information states it.</summary>
internal abstract record MemberType;

internal sealed record PrimitiveMember(PrimitiveCode Code) : MemberType;

internal sealed record StringMember : MemberType;

/// <summary>A system class (the generic lists), named in full with its element type's library.</summary>
internal sealed record SystemClassMember(string TypeName) : MemberType;

/// <summary>A class of a named library: an enumeration, or an array of class elements ("X[]").</summary>
internal sealed record ClassMember(string TypeName, string Library) : MemberType;

internal sealed record PrimitiveArrayMember(PrimitiveCode Code) : MemberType;

internal readonly record struct Member(string Name, MemberType Type);

/// <summary>
/// The shape of one class as written. <paramref name="Library"/> is null for system classes, whose library
/// is never written. Value types (enumerations) are written inline where they are met, not referenced.
/// </summary>
internal sealed record ClassLayout(string TypeName, string? Library, Member[] Members, bool IsValueType = false);

/// <summary>One object to write: its layout and one value per member, in member order.</summary>
internal sealed class ClassValue(ClassLayout layout, object?[] values)
{
    public ClassLayout Layout { get; } = layout;
    public object?[] Values { get; } = values;
}

/// <summary>A single-dimension array of class elements; null entries are missing references.</summary>
internal sealed class ClassArray(string elementTypeName, string library, ClassValue?[] items)
{
    public string ElementTypeName { get; } = elementTypeName;
    public string Library { get; } = library;
    public ClassValue?[] Items { get; } = items;
}

/// <summary>A single-dimension array of bool or int32.</summary>
internal sealed class PrimitiveArray(PrimitiveCode code, Array items)
{
    public PrimitiveCode Code { get; } = code;
    public Array Items { get; } = items;
}
