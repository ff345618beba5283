namespace Kesh;

/// <summary>One key's value in each language, with the table and row it was read from.</summary>
public abstract class Translation<T> : ITranslation
{
    public string key;
    public T ru;
    public T en;
    public T tr;
    /// <summary>Where the entry came from, for the designer's messages; empty for entries set in code.</summary>
    public string table = "";
    public int row;

    public string Key => key;

    public T Get(Language language) => language switch
    {
        Language.RU => ru,
        Language.EN => en,
        Language.TR => tr,
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "Wrong language"),
    };

    public string source => string.IsNullOrEmpty(table) ? "the program's own texts" : "table " + table + ", row " + row;
}
