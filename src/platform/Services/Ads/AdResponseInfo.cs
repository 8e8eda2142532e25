namespace Tessarine.Platform.Services.Ads;

/// <summary>What the network says about the answer that filled an ad: its id and the adapter that served it.</summary>
public sealed record AdResponseInfo(string ResponseId, string AdapterClassName);
