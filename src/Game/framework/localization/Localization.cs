using System.Collections;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Kesh;

/// <summary>
/// The translated texts and pictures, the current language and the text tokens. A key that has no text is
/// shown as the key itself and named once in the log, so a missing row never stops a screen.
/// </summary>
public sealed class Localization : Initializable
{
    internal GoogleTables _googleTables;
    internal Strings_LocalizedData _stringData = new();
    internal Sprites_LocalizedData _spriteData = new();
    internal TokenData _tokenData = new();
    internal Language _defaultLanguage = Language.EN;
    internal List<Language> _supportedLanguages = [Language.RU, Language.EN, Language.TR];

    private static readonly HashSet<string> _reported = new();

    public static Localization instance { get; private set; }
    public static Language currentLanguage { get; private set; } = Language.RU;

    // Every label listens while it is shown, and labels come and go with windows and pooled objects: lists
    // rather than delegates, which would be combined anew on every subscription.
    private static readonly Listeners<Action> _onChangeLanguage = new(), _onUpdateToken = new();

    public static event Action onChangeLanguage { add => _onChangeLanguage.Add(value); remove => _onChangeLanguage.Remove(value); }
    public static event Action onUpdateToken { add => _onUpdateToken.Add(value); remove => _onUpdateToken.Remove(value); }

    public override void Initialize()
    {
        instance = this;
        StartCoroutine(WaitForTables());
    }

    protected override void OnDestroy()
    {
        _stringData.onLoaded -= OnTextsLoaded;
        if (instance == this) instance = null;
    }

    private IEnumerator WaitForTables()
    {
        while (_googleTables != null && !_googleTables.initialized && _googleTables.gameObject.activeInHierarchy)
            yield return null;
        _stringData.Initialize();
        _spriteData.Initialize();
        _tokenData.Initialize();
        _stringData.onLoaded -= OnTextsLoaded;
        _stringData.onLoaded += OnTextsLoaded;
        InitCompleted();
        // Labels enabled while booting skipped their first refresh; they fill in now.
        Events.Raise(_onChangeLanguage);
    }

    /// <summary>The text of <paramref name="key"/> in the current language, with the tokens filled in when asked.</summary>
    public static string GetString(string key, bool useToken = false)
    {
        var text = Lookup(key);
        if (!useToken || text.IndexOf('{') < 0) return text;
        var filled = Required().FillTokens(text);
        return filled.SequenceEqual(text) ? text : new string(filled);
    }

    /// <summary>
    /// Shows the text of <paramref name="key"/> on <paramref name="label"/>, tokens filled in when asked. The
    /// label keeps its string when the text is what it shows already, so showing a label again costs nothing.
    /// </summary>
    public static void Show(Text label, string key, bool useToken)
    {
        var text = Lookup(key);
        if (useToken && text.IndexOf('{') >= 0) label.SetText(Required().FillTokens(text));
        else label.text = text;
    }

    private static string Lookup(string key)
    {
        var self = Required();
        if (string.IsNullOrEmpty(key)) return "";
        if (!self._stringData.translations.TryGetValue(key, out var translation))
        {
            ReportOnce(key, "Localization: the text key \"" + key + "\" is in none of the tables "
                + string.Join(", ", Key_Table.localization_tables) + "; the key is shown instead.");
            return key;
        }
        var text = translation.Get(currentLanguage);
        if (string.IsNullOrEmpty(text))
        {
            ReportOnce(key + "/" + currentLanguage, "Localization: the text key \"" + key + "\" has no "
                + currentLanguage + " text in " + translation.source + "; the key is shown instead.");
            return key;
        }
        return text;
    }

    public static Sprite GetSprite(string key)
    {
        var self = Required();
        if (!self._spriteData.translations.TryGetValue(key ?? "", out var translation))
        {
            ReportOnce("sprite:" + key, "Localization: the picture key \"" + key + "\" has no translation.");
            return null;
        }
        return translation.Get(currentLanguage);
    }

    /// <summary>Takes <paramref name="language"/> when it is supported, else the default one; listeners hear it either way.</summary>
    public static void SetLanguage(Language language)
    {
        var self = Required();
        currentLanguage = self._supportedLanguages.Contains(language) ? language : self._defaultLanguage;
        Events.Raise(_onChangeLanguage);
    }

    public static void SetToken(string key, string value)
    {
        Required()._tokenData.Set(key, value);
        Events.Raise(_onUpdateToken);
    }

    /// <summary>
    /// The token is worked out by <paramref name="source"/> when a text next needs it; call again whenever what
    /// the source reads has changed.
    /// </summary>
    public static void SetToken(string key, Func<string> source)
    {
        Required()._tokenData.Set(key, source);
        Events.Raise(_onUpdateToken);
    }

    public static string GetToken(string key) => Required()._tokenData.Get(key);

    /// <summary>The key whose text in each language is that language's own name.</summary>
    public const string languageNameKey = "settings_language_name";

    /// <summary>A language's name written in that language, as a language menu shows it.</summary>
    public static string GetNativeName(Language language)
    {
        if (ready && instance._stringData.translations.TryGetValue(languageNameKey, out var names))
        {
            var name = names.Get(language);
            if (!string.IsNullOrEmpty(name)) return name;
        }
        return language.ToString();
    }

    /// <summary>Texts can be asked for: the service has started and read its tables.</summary>
    public static bool ready => instance != null && instance.initialized;

    public static bool HasKey(string key) => instance != null && key != null && instance._stringData.translations.ContainsKey(key);

    // Two buffers the filling passes write into by turns; the result is read before the next fill.
    private readonly char[][] _filled = [new char[256], new char[256]];
    private bool _filling;

    // Each token once, in order: a value holding a later token's pattern is filled too, an earlier one's is not.
    private ReadOnlySpan<char> FillTokens(string text)
    {
        // A token source that asks for a filled text itself gets buffers of its own.
        var buffers = _filling ? [new char[256], new char[256]] : _filled;
        var outer = !_filling;
        _filling = true;
        try
        {
            ReadOnlySpan<char> current = text;
            var target = 0;
            for (var i = 0; i < _tokenData.tokens.Count; i++)
            {
                var (name, pattern) = _tokenData.At(i);
                var at = current.IndexOf(pattern, StringComparison.Ordinal);
                if (at < 0) continue;
                current = Replace(current, at, pattern, _tokenData.Get(name), ref buffers[target]);
                target = 1 - target;
            }
            return current;
        }
        finally
        {
            if (outer) _filling = false;
        }
    }

    // Every occurrence of the pattern from the first one at "at" on, written into the buffer.
    private static ReadOnlySpan<char> Replace(ReadOnlySpan<char> text, int at, string pattern, string value, ref char[] buffer)
    {
        var length = 0;
        while (true)
        {
            Append(text[..at], ref buffer, ref length);
            Append(value, ref buffer, ref length);
            text = text[(at + pattern.Length)..];
            at = text.IndexOf(pattern, StringComparison.Ordinal);
            if (at >= 0) continue;
            Append(text, ref buffer, ref length);
            return buffer.AsSpan(0, length);
        }
    }

    private static void Append(ReadOnlySpan<char> chars, ref char[] buffer, ref int length)
    {
        if (length + chars.Length > buffer.Length) Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + chars.Length));
        chars.CopyTo(buffer.AsSpan(length));
        length += chars.Length;
    }

    private void OnTextsLoaded()
    {
        _reported.Clear();
        Events.Raise(_onChangeLanguage);
    }

    private static void ReportOnce(string id, string message)
    {
        if (_reported.Add(id)) Debug.LogWarning(message);
    }

    private static Localization Required() => instance
        ?? throw new InvalidOperationException("Localization: texts were asked for before the localization service started.");

    internal static void ResetStatics()
    {
        instance = null;
        currentLanguage = Language.RU;
        _onChangeLanguage.Clear();
        _onUpdateToken.Clear();
        _reported.Clear();
    }
}
