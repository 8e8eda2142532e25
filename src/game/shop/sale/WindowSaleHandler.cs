namespace Tessarine.Shop;

/// <summary>One sale's window of local time: from its start, inclusive, to its end, exclusive.</summary>
public sealed record WindowSaleHandler(int id, RunnungSale saleName, DateTime startDateSale, DateTime endDateSale);
