using System.Globalization;
using Tessarine.Frame;

namespace Tessarine.Data;

// Coins and powers: every change saves the record and raises the game-data event with the new count.
public sealed partial class UserProfile
{
    /// <summary>The coin balance.</summary>
    public int GetTotalCoin() => _UserProfileData._TotalCoins;

    /// <summary>Changes the coin balance (negative for spending); see <see cref="SetTotalCoin"/>.</summary>
    public void UpdateTotalCoin(int countsToUpdate, CoinType coinType, bool coinsFromAdmin) =>
        SetTotalCoin(countsToUpdate, coinType, coinsFromAdmin);

    /// <summary>
    /// Changes the coin balance and the running total of its kind, saves with a time stamp, and raises the game-data event
    /// with the new balance.
    /// </summary>
    public void SetTotalCoin(int countsToUpdate, CoinType coinType, bool coinsFromAdmin)
    {
        _UserProfileData.setTotalCoinsInDatabase(countsToUpdate, coinType, coinsFromAdmin);
        RaiseGameDataUpdated(GameDataType.Coin, _UserProfileData._TotalCoins);
    }

    /// <summary>Logs the spend of <paramref name="valueSpent"/> coins at <paramref name="location"/> ("customize_theme", "rescue" and so on).</summary>
    public void OnSpentCoinUpdate(string location, int valueSpent)
    {
        if (FirebaseController.Instance is not null && FirebaseController.analytics is { } analytics)
        {
            analytics.LogVirtualCurrencySpent(VirtualCurrency.Coin, location, valueSpent);
        }
    }

    /// <summary>Announces the coin balance, as after the record came from the cloud.</summary>
    public void setTotalCoinsFromDataBase() => RaiseGameDataUpdated(GameDataType.Coin, _UserProfileData._TotalCoins);

    /// <summary>Announces that best scores came from the cloud.</summary>
    public void setBestScoresFromDataBase() => WorldLocal<Slots>.Current.BestScoresUpdated?.Invoke();

    /// <summary>
    /// The number of powers of <paramref name="id"/>. The bomb count comes from the game screen's bomb label while there is a
    /// game screen ("+" counts as none), else from the record. Any id but the two powers counts 3.
    /// </summary>
    public int GetPowerCount(GameDataType id)
    {
        switch (id)
        {
            case GameDataType.BombPower:
                var value = _UserProfileData._BombPowerCount;
                Context.Log.Info("powercount: " + Text(value));
                if (Context.Links.BombPowerLabel?.Invoke() is { } label)
                {
                    value = BombCountFromLabel(label, value);
                }

                Context.Log.Info("powercountUpdated: " + Text(value));
                return value;
            case GameDataType.HintPower:
                return _UserProfileData._HintPowerCount;
            default:
                return 3;
        }
    }

    /// <summary>Adds <paramref name="updateCount"/> powers of <paramref name="id"/>, saves and raises the game-data event; other ids change nothing.</summary>
    public void UpdatePowerCount(GameDataType id, int updateCount)
    {
        if (id is not (GameDataType.BombPower or GameDataType.HintPower))
        {
            return;
        }

        var current = GetPowerCount(id);
        if (id == GameDataType.BombPower)
        {
            Context.Log.Info($"POWERCOUNT: {Text(current)} {Text(updateCount)}");
        }

        SetPowerCount(id, current + updateCount);
    }

    /// <summary>Sets the number of powers of <paramref name="id"/>, saves and raises the game-data event; other ids change nothing.</summary>
    public void SetPowerCount(GameDataType id, int count)
    {
        switch (id)
        {
            case GameDataType.BombPower:
                _UserProfileData._BombPowerCount = count;
                break;
            case GameDataType.HintPower:
                _UserProfileData._HintPowerCount = count;
                break;
            default:
                return;
        }

        Save();
        RaiseGameDataUpdated(id, count);
    }

    private int BombCountFromLabel(string label, int fallback)
    {
        if (label == "+")
        {
            return 0;
        }

        if (int.TryParse(label, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count))
        {
            return count;
        }

        Context.Log.Warn($"The bomb label reads \"{label}\", which is no count; the saved count {Text(fallback)} stands.");
        return fallback;
    }

    private static void RaiseGameDataUpdated(GameDataType type, int value) =>
        WorldLocal<Slots>.Current.GameDataUpdated?.Invoke(type, value);
}
