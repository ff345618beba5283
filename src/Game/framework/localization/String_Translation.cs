/*
 * Holds one key's texts; Strings_LocalizedData builds one per table row and adds its table and
 * row.
 */
namespace Kesh;

public sealed class String_Translation : Translation<string>
{
    public String_Translation() { }

    public String_Translation(string key, string ru, string en, string tr)
    {
        this.key = key;
        this.ru = ru;
        this.en = en;
        this.tr = tr;
    }
}
