using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The one way to raise an event: every listener runs inside its own exception boundary, so a display that
/// fails is logged with its owner and neither stops the other listeners nor the code that raised the event.
/// Nothing is allocated: single listeners are called directly and multicast ones walked in place.
/// </summary>
public static class Events
{
    public static void Raise(Action? handlers)
    {
        if (handlers == null) return;
        if (handlers.HasSingleTarget)
        {
            Call(handlers);
            return;
        }
        foreach (var listener in Delegate.EnumerateInvocationList(handlers)) Call(listener);
    }

    public static void Raise<T>(Action<T>? handlers, T arg)
    {
        if (handlers == null) return;
        if (handlers.HasSingleTarget)
        {
            Call(handlers, arg);
            return;
        }
        foreach (var listener in Delegate.EnumerateInvocationList(handlers)) Call(listener, arg);
    }

    /// <summary>
    /// Any delegate type: <paramref name="call"/> invokes one listener with the arguments (pass a static
    /// lambda and the arguments as a tuple, e.g. <c>Events.Raise(onDamage, (d, h), static (l, a) => l(a.d, a.h))</c>).
    /// </summary>
    public static void Raise<TDelegate, TArgs>(TDelegate? handlers, TArgs args, Action<TDelegate, TArgs> call) where TDelegate : Delegate
    {
        if (handlers == null) return;
        if (handlers.HasSingleTarget)
        {
            Call(handlers, args, call);
            return;
        }
        foreach (var listener in Delegate.EnumerateInvocationList(handlers)) Call(listener, args, call);
    }

    /// <summary>The listeners of a list, each in its own boundary, over a snapshot (they may come and go meanwhile).</summary>
    public static void Raise(Listeners<Action> list)
    {
        // None or one: nothing to copy, as the one listener is held here whatever it changes.
        if (list.count == 0) return;
        if (list.count == 1)
        {
            Call(list.first);
            return;
        }
        var snapshot = list.Snapshot();
        try
        {
            foreach (var listener in CollectionsMarshal.AsSpan(snapshot)) Call(listener);
        }
        finally { list.Return(snapshot); }
    }

    public static void Raise<T>(Listeners<Action<T>> list, T arg)
    {
        // None or one: nothing to copy, as the one listener is held here whatever it changes.
        if (list.count == 0) return;
        if (list.count == 1)
        {
            Call(list.first, arg);
            return;
        }
        var snapshot = list.Snapshot();
        try
        {
            foreach (var listener in CollectionsMarshal.AsSpan(snapshot)) Call(listener, arg);
        }
        finally { list.Return(snapshot); }
    }

    public static void Raise<TDelegate, TArgs>(Listeners<TDelegate> list, TArgs args, Action<TDelegate, TArgs> call) where TDelegate : Delegate
    {
        // None or one: nothing to copy, as the one listener is held here whatever it changes.
        if (list.count == 0) return;
        if (list.count == 1)
        {
            Call(list.first, args, call);
            return;
        }
        var snapshot = list.Snapshot();
        try
        {
            foreach (var listener in CollectionsMarshal.AsSpan(snapshot)) Call(listener, args, call);
        }
        finally { list.Return(snapshot); }
    }

    private static void Call(Action listener)
    {
        try { listener(); }
        catch (Exception e) { Report(e, listener); }
    }

    private static void Call<T>(Action<T> listener, T arg)
    {
        try { listener(arg); }
        catch (Exception e) { Report(e, listener); }
    }

    private static void Call<TDelegate, TArgs>(TDelegate listener, TArgs args, Action<TDelegate, TArgs> call) where TDelegate : Delegate
    {
        try { call(listener, args); }
        catch (Exception e) { Report(e, listener); }
    }

    /// <summary>The owner is the listening component when there is one; otherwise the method that listened.</summary>
    private static void Report(Exception e, Delegate listener)
    {
        if (listener.Target is Component c)
        {
            World.Report(e, c);
            return;
        }
        World.ReportAt(e, "listener " + listener.Method.DeclaringType?.Name + "." + listener.Method.Name);
    }
}
