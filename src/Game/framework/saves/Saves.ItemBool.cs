/*
 * Binds a save key to Data.Bool; a reset skips Register, which throws on registered keys.
 */
using Kesh.Internal;

namespace Kesh;

public sealed partial class Saves
{
    public sealed class ItemBool : SaveItem<bool>
    {
        internal ItemBool(string saveKey, bool startValue) : base(saveKey, startValue, Data.Bool)
        {
            if (!reseting) Bool.Register(saveKey, this);
        }
    }
}
