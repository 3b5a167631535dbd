namespace Brevan;

/// <summary>A plain object that exists once per run.</summary>
public interface ISingleton
{
    /// <summary>Called once, right after construction.</summary>
    void OnSingletonInit();
}
