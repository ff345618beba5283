using System.Collections;
using Engine;
using Kesh.YandexGames;

namespace Kesh;

/// <summary>Keeps the save document in the web portal's player data; serves the web build only.</summary>
public sealed class YandexGames_SaveService : SaveService
{
    public const float availabilityCheckSeconds = 0.1f;

    private string _savesData = "";

    public override bool supported => Environment.platform == Environment.Platform.WebGL;

    public override void Initialize() => StartCoroutine(WaitForPlayer());

    private IEnumerator WaitForPlayer()
    {
        while (!YG_Saves.available) yield return new WaitForSecondsRealtime(availabilityCheckSeconds);
        YG_Saves.RequestSaves(data =>
        {
            _savesData = data ?? "";
            InitCompleted();
        });
    }

    public override string GetData() => _savesData;

    public override void Commit(string data, Action<bool> callback) => YG_Saves.SendSaves(data, callback);

    /// <summary>The portal keeps one document per player, so the unreadable one goes whole into the log.</summary>
    public override string KeepAside(string data)
    {
        Debug.LogWarning(Internal.Core.Prefix(Saves.logName) + "unreadable portal save document, kept here as it was:\n" + data);
        return "a copy in the log";
    }
}
