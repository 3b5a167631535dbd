namespace Brevan;

/// <summary>The base of a table that is nothing but a list of records.</summary>
public abstract class SerializedDatabase<T>
{
    public List<T> Database = [];
}
