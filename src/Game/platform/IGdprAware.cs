/// <summary>An ad SDK that knows whether the player falls under the GDPR.</summary>
public interface IGdprAware
{
    bool underGdpr { get; }
}
