/// <summary>Authoring aids: the names a machine offers for state and event fields.</summary>
public static class SpineFSM_Extensions
{
    public const string NoMachine = "Provide Spine FSM";

    public static List<string> GetStateNames(this SpineFSM fsm)
    {
        if (fsm == null) return new List<string> { NoMachine };
        var names = new List<string>();
        foreach (var s in fsm.states) names.Add(s.name);
        return names;
    }

    public static List<string> GetEventNames(this SpineFSM fsm)
    {
        if (fsm == null) return new List<string> { NoMachine };
        var names = new List<string>();
        foreach (var e in fsm.eventTranslations) names.Add(e.translatedEventName);
        return names;
    }

    /// <summary>The names offered for a state field, or the authoring error to show instead.</summary>
    public static List<string> StateFieldOptions(SpineFSM fsm)
    {
        if (fsm == null) return new List<string> { "Error: names is not loaded!" };
        return fsm._stateNames.Count == 0 ? new List<string> { "Error: state names is empty!" } : new List<string>(fsm._stateNames);
    }

    public static List<string> TriggerFieldOptions(SpineFSM fsm)
    {
        if (fsm == null) return new List<string> { "Error: names is not loaded!" };
        return fsm._triggerNames.Count == 0 ? new List<string> { "Error: trigger names is empty!" } : new List<string>(fsm._triggerNames);
    }

    /// <summary>Fills the back-references of every state and transition.</summary>
    public static void LinkBackReferences(this SpineFSM fsm)
    {
        foreach (var s in fsm._states) s.fsm = fsm;
        foreach (var t in fsm._transitions) t.fsm = fsm;
    }
}
