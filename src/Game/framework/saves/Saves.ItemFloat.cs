/*
 * Views one Data.Float entry; an item built during a reset writes its start value unregistered.
 */
using Kesh.Internal;

namespace Kesh;

public sealed partial class Saves
{
    public sealed class ItemFloat : SaveItem<float>
    {
        internal ItemFloat(string saveKey, float startValue) : base(saveKey, startValue, Data.Float)
        {
            if (!reseting) Float.Register(saveKey, this);
        }
    }
}
