namespace Engine.Storage;

internal sealed partial class PreferencesWriter
{
    /// <summary>A document's bytes in an array kept for the next one.</summary>
    private sealed class Buffer
    {
        private byte[] _bytes = [];
        private int _length = -1;

        /// <summary>False until a document was put in.</summary>
        public bool known => _length >= 0;
        public ReadOnlySpan<byte> span => _bytes.AsSpan(0, Math.Max(_length, 0));

        public void Set(ReadOnlySpan<byte> document)
        {
            if (_bytes.Length < document.Length) _bytes = new byte[Math.Max(document.Length, _bytes.Length * 2)];
            document.CopyTo(_bytes);
            _length = document.Length;
        }
    }
}
