namespace Vexmora.Engine;

/// <summary>Device languages the game tells apart; every other language is <see cref="Unknown"/>.</summary>
public enum SystemLanguage
{
    English,
    French,
    Unknown,
}
