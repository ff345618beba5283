/// <summary>Up to five state names; tells whether the machine is in one of them now.</summary>
public sealed class SpineStateList
{
    internal SpineFSM _spineFSM;
    internal int _statesQuantity;
    internal string _stateName1, _stateName2, _stateName3, _stateName4, _stateName5;

    public bool stateNow
    {
        get
        {
            var current = _spineFSM?.currentState?.name;
            if (current == null) return false;
            for (var k = 1; k <= Math.Min(_statesQuantity, 5); k++)
                if (NameAt(k) == current) return true;
            return false;
        }
    }

    private string NameAt(int k) => k switch
    {
        1 => _stateName1, 2 => _stateName2, 3 => _stateName3, 4 => _stateName4, _ => _stateName5,
    };
}
