using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>Shows on the loading screen why the game cannot start (a broken shipped table, say), instead of loading forever.</summary>
public sealed class BootFailure_Info : Component
{
    /// <summary>Localization key of the heading (texts: localization_main).</summary>
    public const string headingKey = "boot_failed";
    /// <summary>Shown when the texts themselves could not be loaded (the failure may be theirs).</summary>
    public const string heading = "The game cannot start";

    internal Text _subtitle;
    internal Text _problem;
    /// <summary>The loading lamp beside the subtitle; the longer heading would run under it.</summary>
    internal GameObject _lamp;

    protected override void Awake()
    {
        if (Startup.failure != null) Show(Startup.failure);
        Startup.onFailed += Show;
    }

    protected override void OnDestroy() => Startup.onFailed -= Show;

    private void Show(string why)
    {
        if (_subtitle != null)
        {
            var localized = _subtitle.GetComponent<LocalizedString>();
            localized?.SetKey(headingKey);
            if (localized == null || !Localization.ready) _subtitle.text = heading;
        }
        if (_problem != null) _problem.text = why;
        _lamp?.SetActive(false);
    }
}
