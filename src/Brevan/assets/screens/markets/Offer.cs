namespace Brevan;

/// <summary>A catalogue item as a market shows it, with the price that it is to be had for.</summary>
/// <param name="Kind">Its class or its size.</param>
public sealed record Offer<TItem>(TItem Item, string Name, Sprite? Picture, string Kind, long Price);
