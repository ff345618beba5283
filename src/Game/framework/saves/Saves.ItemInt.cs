/*
 * Views one Data.Int entry, registering only outside a reset so the listeners' item stays
 * registered.
 */
using Kesh.Internal;

namespace Kesh;

public sealed partial class Saves
{
    public sealed class ItemInt : SaveItem<int>
    {
        internal ItemInt(string saveKey, int startValue) : base(saveKey, startValue, Data.Int)
        {
            if (!reseting) Int.Register(saveKey, this);
        }
    }
}
