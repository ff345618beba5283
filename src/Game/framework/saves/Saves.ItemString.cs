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

        /// <summary>
        /// Sets the text to a date-time as <see cref="SaveDateTime.ToText"/> writes it, but keeps the time itself:
        /// the text is formatted straight into the document when it is built, and made as a string only when
        /// someone reads <see cref="SaveItem{T}.Value"/>. For a time set every second (the last-run time).
        /// </summary>
        public void SetTime(DateTime time)
        {
            Data.HoldTime(_saveKey, time);
            RaiseChanged();
        }

        /// <summary>The time set by <see cref="SetTime"/> while the text still stands for it, else null.</summary>
        public DateTime? heldTime => Data.HeldTime(_saveKey);

        private protected override void BeforeRead() => Data.WriteHeldTime(_saveKey);

        private protected override void BeforeWrite() => Data.ReleaseTime(_saveKey);
    }
}
