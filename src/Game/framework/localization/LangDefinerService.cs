using Kesh.Internal;

namespace Kesh;

/// <summary>A platform's way of telling which language the player reads.</summary>
public abstract class LangDefinerService : Service
{
    public abstract Language GetLanguage();
}
