namespace Kesh.Internal;

/// <summary>The stored save document is not in the store's format; the message says where.</summary>
public sealed class SaveDocumentException(string message) : Exception(message);
