using Kesh.Internal;

namespace Kesh;

/// <summary>A place where the save document is kept.</summary>
public abstract class SaveService : Service
{
    /// <summary>The stored document; empty when nothing is stored.</summary>
    public abstract string GetData();

    /// <summary>Persists the document and reports whether it worked, now or later.</summary>
    public abstract void Commit(string data, Action<bool> callback);

    /// <summary>Persists a document lent as characters (valid only during the call); a place that can keep them without a string overrides it.</summary>
    public virtual void Commit(ReadOnlySpan<char> data, Action<bool> callback) => Commit(new string(data), callback);

    /// <summary>Keeps an unreadable stored document apart from the save slot; returns where, in the player's words.</summary>
    public abstract string KeepAside(string data);
}
