namespace Tessarine.Shop;

/// <summary>One offer of a running sale.</summary>
public sealed record SingleDaySaleInfo(int ID, string sku, string storeId, string price, float baseprice, int discount, string actualprice);
