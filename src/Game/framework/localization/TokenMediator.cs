using System.Collections;

namespace Kesh;

/// <summary>Fills the text tokens once the services their values come from are ready.</summary>
public sealed class TokenMediator : Initializable
{
    internal List<Initializable> _waitInitialization = [];

    public override void Initialize() => StartCoroutine(WaitForSources());

    private IEnumerator WaitForSources()
    {
        while (true)
        {
            var ready = _waitInitialization.TrueForAll(item => item == null || item.initialized);
            yield return null;
            if (!ready) continue;
            TokenHandler.LoadTokens();
            InitCompleted();
            yield break;
        }
    }
}
