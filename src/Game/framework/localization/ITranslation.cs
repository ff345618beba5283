namespace Kesh;

/// <summary>A translated entry, known by its key.</summary>
public interface ITranslation
{
    string Key { get; }
}
