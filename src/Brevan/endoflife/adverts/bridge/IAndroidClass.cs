namespace TamselFramework;

/// <summary>A class on the Android side, whose static methods are called by name with texts and integers.</summary>
public interface IAndroidClass
{
    void CallStatic(string method, params object[] arguments);
}
