namespace Vexmora.Engine;

/// <summary>
/// Device languages the game tells apart; every other language is <see cref="Unknown"/>. Numbered as
/// the platform numbers its languages, because saved files store the number.
/// </summary>
public enum SystemLanguage
{
    English = 10,
    French = 14,
    Unknown = 42,
}
