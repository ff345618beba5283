using System.Collections;
using Engine;

namespace Kesh;

/// <summary>
/// The boot object: asks every active service of its list to initialise, waits until all are ready, lets
/// one more frame pass, then loads the game scene and raises <see cref="onLoaded"/>.
/// </summary>
public sealed class Startup : Component
{
    public const int GameSceneIndex = 1;

    internal List<Initializable> _initializables = new();

    public IReadOnlyList<Initializable> initializables => _initializables;

    public static bool loaded { get; private set; }
    public static event Action onLoaded;

    /// <summary>Why booting cannot finish (a service that failed to start), or null.</summary>
    public static string failure { get; private set; }
    public static event Action<string> onFailed;

    // Start rather than Awake: by then every object of the boot scene is awake, wherever it stands.
    protected override void Start()
    {
        foreach (var item in _initializables)
        {
            if (item == null || !item.gameObject.activeInHierarchy) continue;
            var service = item;
            World.Guard(service, () =>
            {
                try
                {
                    service.Initialize();
                }
                catch (Exception e)
                {
                    // The boot would wait for this service forever: say why, where it can be seen.
                    failure ??= e.Message;
                    Events.Raise(onFailed, e.Message);
                    throw;
                }
            });
        }
        StartCoroutine(WaitForServices());
    }

    private IEnumerator WaitForServices()
    {
        while (true)
        {
            var allReady = true;
            foreach (var item in _initializables)
                if (item != null && item.gameObject.activeInHierarchy && !item.initialized) allReady = false;
            yield return null;
            if (!allReady) continue;
            Scenes.LoadScene(GameSceneIndex);
            loaded = true;
            Events.Raise(onLoaded);
            yield break;
        }
    }

    internal static void ResetStatics()
    {
        loaded = false;
        onLoaded = null;
        failure = null;
        onFailed = null;
    }
}
