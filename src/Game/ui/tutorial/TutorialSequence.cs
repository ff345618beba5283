using Engine;

/// <summary>Runs its steps strictly one after another; each step's context is restored before the next begins.</summary>
public sealed class TutorialSequence : Component
{
    internal List<TutorialStep> _steps = new();
    private int _currentStep = -1;
    private Action _next, _last;

    public int currentStep => _currentStep;
    public IReadOnlyList<TutorialStep> steps => _steps;
    public TutorialStep current => _currentStep >= 0 && _currentStep < _steps.Count ? _steps[_currentStep] : null;

    public void Begin()
    {
        if (_steps.Count == 0) return;
        Unbind();
        _next ??= Next;
        _last ??= Last;
        for (var i = 0; i < _steps.Count - 1; i++) _steps[i].onCompleted += _next;
        _steps[^1].onCompleted += _last;
        _currentStep = 0;
        _steps[0].BeginStep();
    }

    /// <summary>Stops where it is: the running step's context is put back.</summary>
    public void Interrupt()
    {
        current?.RestoreContext();
        Unbind();
        _currentStep = -1;
    }

    private void Next()
    {
        _steps[_currentStep].RestoreContext();
        _currentStep++;
        _steps[_currentStep].BeginStep();
    }

    private void Last() => _steps[^1].RestoreContext();

    private void Unbind()
    {
        foreach (var step in _steps)
        {
            if (_next != null) step.onCompleted -= _next;
            if (_last != null) step.onCompleted -= _last;
        }
    }
}
