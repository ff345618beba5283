using System.Globalization;
using Kesh.Internal;

namespace Kesh;

public sealed partial class Saves
{
    /// <summary>
    /// The raw values, one dictionary per type in the order keys were first added, and the four-line document
    /// they are written as: "key: value | " entries, ints, floats, strings and bools on lines 1 to 4.
    /// </summary>
    public static class Data
    {
        public const string dictionarySeparator = "\n";
        public const string pairSeparator = ": ";
        public const string valuesSeparator = " | ";
        /// <summary>At most 7 significant digits: what a 32-bit float holds.</summary>
        public const string floatFormat = "G7";

        public static readonly OrderedDictionary<string, int> Int = new();
        public static readonly OrderedDictionary<string, float> Float = new();
        public static readonly OrderedDictionary<string, string> String = new();
        public static readonly OrderedDictionary<string, bool> Bool = new();

        private static readonly CultureInfo _invariant = CultureInfo.InvariantCulture;
        private static readonly SaveDocumentText _document = new();

        // Texts kept as a date-time (see ItemString.SetTime), each with the raw string it stands over. A write
        // through the item lets go of it; a load or a reset puts another string there, and the time no longer counts.
        private static readonly Dictionary<string, (DateTime time, string over)> _heldTimes = new();

        internal static void HoldTime(string key, DateTime time)
        {
            String.TryAdd(key, "");
            _heldTimes[key] = (time, String[key]);
        }

        internal static void ReleaseTime(string key) => _heldTimes.Remove(key);

        internal static DateTime? HeldTime(string key) =>
            _heldTimes.TryGetValue(key, out var held) && String.TryGetValue(key, out var raw) && ReferenceEquals(raw, held.over)
                ? held.time
                : null;

        /// <summary>Makes the raw text of a held time, which from then on is what the time stands over.</summary>
        internal static void WriteHeldTime(string key)
        {
            if (HeldTime(key) is not { } time) return;
            var text = SaveDateTime.ToText(time);
            if (text == String[key]) return;
            String[key] = text;
            _heldTimes[key] = (time, text);
        }

        /// <summary>A text entry is kept while the same text stands there and the same time (or none) is held over it.</summary>
        private static void AddText(string key, string value)
        {
            var held = _heldTimes.Count == 0 ? null : HeldTime(key);
            // Ticks are never negative, and equal ticks read the same in the document's date format.
            var bits = held is { } at ? at.Ticks : -1;
            if (_document.Kept(key, value, bits)) return;
            if (held is not { } time)
            {
                _document.Write(key, value, bits, value);
                return;
            }
            Span<char> text = stackalloc char[64];
            if (time.TryFormat(text, out var written, SaveDateTime.format, _invariant)) _document.Write(key, value, bits, text[..written]);
            else _document.Write(key, value, bits, SaveDateTime.ToText(time));
        }

        /// <summary>
        /// The whole store as text. Numbers are written in the invariant culture, so a change of the system's
        /// language or region never changes how a document reads.
        /// </summary>
        public static string Get() => new(Build());

        /// <summary>
        /// The whole store as text, valid until the next build; built in reused buffers, so comparing it allocates
        /// nothing, and only entries changed since the last build are formatted again.
        /// </summary>
        internal static ReadOnlySpan<char> Build()
        {
            _document.Begin();
            foreach (var (key, value) in Int) _document.Add(key, value);
            _document.EndLine();
            foreach (var (key, value) in Float) _document.Add(key, value);
            _document.EndLine();
            foreach (var (key, value) in String) AddText(key, value);
            _document.EndLine();
            foreach (var (key, value) in Bool) _document.Add(key, value);
            _document.End();
            return _document.span;
        }

        /// <summary>
        /// Replaces the store with a document. A document that does not read leaves the store empty and throws
        /// <see cref="SaveDocumentException"/> naming the line and the entry.
        /// </summary>
        public static void Load(string data)
        {
            Clear();
            if (string.IsNullOrEmpty(data)) return;
            try
            {
                // A document opened and saved in a common editor may have gained Windows line ends.
                var lines = data.Replace("\r\n", dictionarySeparator).Split(dictionarySeparator);
                // Anything after a fourth line break belongs to no dictionary; missing lines read as empty.
                for (var i = 0; i < 4 && i < lines.Length; i++) ReadLine(i, lines[i]);
            }
            catch (SaveDocumentException)
            {
                Clear();
                throw;
            }
        }

        private static void ReadLine(int index, string line)
        {
            foreach (var piece in line.Split(valuesSeparator))
            {
                if (piece.Length == 0) return;
                var pair = piece.IndexOf(pairSeparator, StringComparison.Ordinal);
                if (pair < 0) throw Problem(index, piece, "no \"" + pairSeparator + "\" between key and value");
                var key = piece[..pair];
                var rest = piece[(pair + pairSeparator.Length)..];
                var more = rest.IndexOf(pairSeparator, StringComparison.Ordinal);
                var text = more < 0 ? rest : rest[..more];
                var added = index switch
                {
                    0 => Int.TryAdd(key, ParseInt(text) ?? throw Problem(index, piece, "not a whole number")),
                    1 => AddFloat(key, ParseFloat(text) ?? throw Problem(index, piece, "not a number")),
                    2 => String.TryAdd(key, text),
                    _ => Bool.TryAdd(key, bool.TryParse(text, out var flag) ? flag : throw Problem(index, piece, "neither True nor False")),
                };
                if (!added) throw Problem(index, piece, "the key appears twice");
            }
        }

        /// <summary>A number that is not finite is not kept: the key keeps its start value when it is registered.</summary>
        private static bool AddFloat(string key, float value)
        {
            if (float.IsFinite(value)) return Float.TryAdd(key, value);
            if (Float.ContainsKey(key) || !_notFinite.Add(key)) return false;
            Engine.Debug.LogWarning(Core.Prefix(logName) + "the saved number \"" + key + "\" is " + value.ToString(_invariant) +
                                    ", not a finite number; it keeps its start value.");
            return true;
        }

        /// <summary>Keys whose saved number was not finite in the document being read.</summary>
        private static readonly HashSet<string> _notFinite = new();

        /// <summary>Invariant first; then the current culture, as documents written by earlier versions used it.</summary>
        internal static int? ParseInt(string text)
        {
            if (int.TryParse(text, NumberStyles.Integer, _invariant, out var value)) return value;
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out value)) return value;
            return null;
        }

        /// <summary>
        /// Invariant first, then the current culture. Thousands separators are never accepted: the general format
        /// never writes them, and "1,5" must not read as 15. A float never holds a group separator, so a comma
        /// left over from a decimal-comma culture is read as the decimal point.
        /// </summary>
        internal static float? ParseFloat(string text)
        {
            if (float.TryParse(text, NumberStyles.Float, _invariant, out var value)) return value;
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)) return value;
            if (text.Contains(',') && float.TryParse(text.Replace(',', '.'), NumberStyles.Float, _invariant, out value)) return value;
            return null;
        }

        private static SaveDocumentException Problem(int line, string entry, string reason) =>
            new("line " + (line + 1).ToString(_invariant) + " (" + LineNames[line] + "), entry \"" + entry + "\": " + reason);

        private static readonly string[] LineNames = ["whole numbers", "numbers", "texts", "flags"];

        internal static void Clear()
        {
            Int.Clear();
            Float.Clear();
            String.Clear();
            Bool.Clear();
            _notFinite.Clear();
            _heldTimes.Clear();
            // Lets go of the old keys and texts the kept entries hold.
            _document.Clear();
        }
    }
}
