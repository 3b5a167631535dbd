namespace Brevan;

/// <summary>Reads a type that has a notation of its own. Every implementation in the game is found and asked first.</summary>
public interface IContentReader
{
    bool CanRead(Type type);

    object? Read(ContentNode node, Type type, ContentBinder binder);
}
