/*
 * Without a capture, Info goes to standard output, the others to standard error.
 */
namespace Vexmora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
