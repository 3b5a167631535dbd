using Brevan;

namespace TamselFramework;

/// <summary>The handle of one Android-side class. When the class is missing each call is an error in the log.</summary>
internal sealed class AndroidBridge(string className)
{
    private readonly IAndroidClass? m_Class = PhoneServices.Instance.OpenAndroidClass(className);

    public void Call(string method, params object[] arguments)
    {
        if (m_Class is null)
            Log.Error($"Cannot call {method}: there is no class {className}.");
        else
            m_Class.CallStatic(method, arguments);
    }
}
