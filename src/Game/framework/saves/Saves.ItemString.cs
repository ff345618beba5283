using Kesh.Internal;

namespace Kesh;

public sealed partial class Saves
{
    public sealed class ItemString : SaveItem<string>
    {
        internal ItemString(string saveKey, string startValue) : base(saveKey, startValue, Data.String)
        {
            if (!reseting) String.Register(saveKey, this);
        }
    }
}
