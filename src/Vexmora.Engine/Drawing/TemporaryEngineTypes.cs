/*
 * Supplies a colour of four floats compared by value, numbered languages, and console logging that
 * sends errors to standard error and the rest to standard output.
 */
namespace Vexmora.Engine;

// Stand-in until the engine core's Color arrives with the merge.
public readonly record struct Color(float R, float G, float B, float A)
{
    public static readonly Color White = new(1f, 1f, 1f, 1f);
}

public enum SystemLanguage { English = 10, French = 14, Unknown = 42 }

public static class Log
{
    public static void Info(string text) => Console.WriteLine(text);
    public static void Warning(string text) => Console.WriteLine("warning: " + text);
    public static void Error(string text) => Console.Error.WriteLine(text);
}
