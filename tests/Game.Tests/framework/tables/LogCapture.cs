using Kesh.Internal;

namespace Game.Tests.Framework.Tables;

/// <summary>Collects the table log's lines for one test and puts the default hooks back afterwards.</summary>
public sealed class LogCapture : IDisposable
{
    public readonly List<string> errors = [];
    public readonly List<string> messages = [];

    public LogCapture()
    {
        TableLog.error = errors.Add;
        TableLog.message = messages.Add;
    }

    public void Dispose() => TableLog.Reset();
}
