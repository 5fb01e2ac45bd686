using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vexmora.Game.Tests.Content.French;

/// <summary>
/// Stands in for a language's table: notes every key the game looks up, with the stop of the walk it was on its way to,
/// and answers it with its letters blotted out. Whatever English is still legible on screen afterwards was
/// never looked up. Tags and {n} codes are kept so the game can still read and expand them.
/// </summary>
internal sealed class LookupRecorder : IReadOnlyDictionary<string, string>
{
    public const char Blot = '•';

    /// <summary>Every key asked, with the first stop of the walk at or after which it was asked.</summary>
    public readonly Dictionary<string, string> Asked = new(StringComparer.Ordinal);
    readonly List<string> unplaced = [];

    /// <summary>Keys asked since the last stop were asked on the way to this one.</summary>
    public void Reached(string place)
    {
        foreach (string key in unplaced) Asked[key] = place;
        unplaced.Clear();
    }

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value)
    {
        // A text made of looked-up parts, looked up once more as a whole, is no key of its own; nor is a text
        // without a word.
        if (key.Contains(Blot) || !key.Any(char.IsLetter))
        {
            value = key;
            return true;
        }
        if (Asked.TryAdd(key, "")) unplaced.Add(key);
        value = Blotted(key);
        return true;
    }

    public static string Blotted(string text)
    {
        var result = new StringBuilder(text.Length);
        char? closing = null;
        foreach (char c in text)
        {
            if (closing == null && c is '<' or '{') closing = c == '<' ? '>' : '}';
            else if (c == closing) closing = null;
            result.Append(closing == null && char.IsLetter(c) ? Blot : c);
        }
        return result.ToString();
    }

    public string this[string key] => TryGetValue(key, out string? value) ? value : key;
    public IEnumerable<string> Keys => Asked.Keys;
    public IEnumerable<string> Values => Asked.Keys.Select(Blotted);
    public int Count => Asked.Count;
    public bool ContainsKey(string key) => true;
    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() =>
        Asked.Keys.Select(key => KeyValuePair.Create(key, Blotted(key))).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
