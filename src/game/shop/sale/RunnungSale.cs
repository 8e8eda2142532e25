namespace Tessarine.Shop;

/// <summary>The seasonal sales; a sale's name forms its preference keys and screen name, and in lower case its product ids.</summary>
public enum RunnungSale
{
    None = 0,
    BlackFriday = 1,
    CyberMonday = 2,
    Spring = 3,
    Ultimate = 4,
    SingleDay = 5,
    CountDown = 6,
}
