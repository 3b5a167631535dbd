namespace Brevan;

/// <summary>An authored record that has something to work out once its members are read.</summary>
public interface IContentLoaded
{
    void OnLoaded();
}
