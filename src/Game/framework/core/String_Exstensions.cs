namespace Kesh;

public static class String_Exstensions
{
    /// <summary>The number formed by the first run of digits in the text, or 0 when it has none.</summary>
    public static int ExtractInt(this string text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        var i = 0;
        while (i < text.Length && !char.IsAsciiDigit(text[i])) i++;
        var value = 0;
        while (i < text.Length && char.IsAsciiDigit(text[i]))
        {
            value = unchecked(value * 10 + (text[i] - '0'));
            i++;
        }
        return value;
    }
}
