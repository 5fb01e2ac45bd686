namespace Vexmora.Game.Content;

/// <summary>A content file that cannot be used, naming the file, the record and the field at fault.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string record, string field, string problem, Exception? inner = null)
        : base($"{file}: {record}: {field}: {problem}", inner)
    {
        File = file;
        Record = record;
        Field = field;
        Problem = problem;
    }

    public string File { get; }
    public string Record { get; }
    public string Field { get; }
    public string Problem { get; }
}
