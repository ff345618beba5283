using System.Text.Json.Serialization;

namespace Engine.Storage;

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(PreferencesFile))]
internal partial class PreferencesJson : JsonSerializerContext { }
