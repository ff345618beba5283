/*
 * Completes at once with a preset language; being supported on every platform, it keeps Manager
 * from reaching adapters listed after it.
 */
namespace Kesh;

/// <summary>Always the configured language.</summary>
public sealed class ConstantLanguage_LangDefinerService : LangDefinerService
{
    internal Language _selectedLanguage = Language.EN;

    public override bool supported => true;

    public override void Initialize() => InitCompleted();

    public override Language GetLanguage() => _selectedLanguage;
}
