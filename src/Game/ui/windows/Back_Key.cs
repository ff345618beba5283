using Engine;

/// <summary>
/// The keyboard's back key. A battle start forgets the back command of the screen it left, so back in a
/// battle never replays a screen change.
/// </summary>
public sealed class Back_Key : Component
{
    public const KeyCode key = KeyCode.Escape;

    protected override void OnEnable() => Battle.onStart += ForgetCommand;

    protected override void OnDisable() => Battle.onStart -= ForgetCommand;

    protected override void Update()
    {
        if (Input.GetKeyDown(key)) Back.Press();
    }

    private static void ForgetCommand() => Cancel.SetCommand(null);
}
