using Kesh;

/// <summary>The welcome-back window's one button: takes what waits in the storage, if anything, and closes.</summary>
public sealed class WelcomeBackCollect_Button : ButtonHandler
{
    internal Window _window;

    protected override void OnClick()
    {
        if (Saves.Float[Key_Save.storage_money].Value > 0f) CollectStorageMoney_Button.Collect(1f);
        _window.Close();
    }
}
