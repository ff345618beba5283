namespace Engine.Storage;

/// <summary>The stored shape of the preferences file.</summary>
public sealed class PreferencesFile
{
    public Dictionary<string, string>? strings { get; set; }
    public Dictionary<string, int>? ints { get; set; }
}
