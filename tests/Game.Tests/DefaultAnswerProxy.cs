using System.Reflection;

/// <summary>A stand-in for any interface that answers every call with the default value.</summary>
public class DefaultAnswerProxy : DispatchProxy
{
    protected override object Invoke(MethodInfo targetMethod, object[] args) =>
        targetMethod.ReturnType.IsValueType && targetMethod.ReturnType != typeof(void) ? Activator.CreateInstance(targetMethod.ReturnType) : null;
}
