using Engine;

namespace Kesh;

/// <summary>
/// Marks an object the pool serves. Every copy of one template carries the template's <see cref="hash"/>;
/// an inactive copy is free for reuse.
/// </summary>
public sealed class PoolObject : Component
{
    public const string hashAlphabet = "abcdefghijklmnopqrstuvxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    public const int hashLength = 6;

    internal string _hash;

    public event Action onDisabled;

    public string hash => _hash;

    /// <summary>Returns the object to its pool.</summary>
    public void Disable()
    {
        gameObject.SetActive(false);
        Engine.Events.Raise(onDisabled);
    }

    /// <summary>A fresh identifier for a template, each character drawn uniformly from <see cref="hashAlphabet"/>.</summary>
    public static string NewHash()
    {
        Span<char> chars = stackalloc char[hashLength];
        for (var i = 0; i < hashLength; i++) chars[i] = hashAlphabet[Rng.Range(0, hashAlphabet.Length)];
        return new string(chars);
    }
}
