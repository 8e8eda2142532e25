using System.Globalization;

namespace Tessarine.Data;

// The record's own changes. Each one that changes something saves the whole record at once, through the save file that
// loaded or made it.
public sealed partial class UserProfileData
{
    // Private, so the XML serialiser leaves it out of the save file.
    private UserDataFile? saveFile;

    private UserDataFile SaveFile => saveFile ?? throw new InvalidOperationException(
        "This record belongs to no save file, so it cannot save itself; load or make it through UserDataFile, or hand it "
        + "to UserDataFile.Attach first.");

    /// <summary>Whether the record belongs to a save file and can save itself.</summary>
    internal bool IsAttached => saveFile is not null;

    internal void AttachTo(UserDataFile file) => saveFile = file;

    /// <summary>Saves the whole record; with <paramref name="updateTimeStamp"/> it is stamped now and a cloud copy is asked for first.</summary>
    /// <returns>Whether the file holds the record.</returns>
    public bool UserProfileDataClassToXml(bool updateTimeStamp) => SaveFile.Save(this, updateTimeStamp);

    /// <summary>Asks for a cloud copy of the record; the games service makes one only while the player is signed in.</summary>
    public void UserProfileDataToGPGS() => SaveFile.RequestCloudSave(this);

    /// <summary>Adds a board theme to the owned ones and saves; nothing happens when it is owned already.</summary>
    public void AddToEnabledThemes(int id) => AddOwned(_EnableTheme, id);

    /// <summary>Adds a dice skin to the owned ones and saves; nothing happens when it is owned already.</summary>
    public void AddToEnabledDiceThemes(int id) => AddOwned(_EnableDiceTheme, id);

    /// <summary>Adds an avatar to the owned ones and saves; nothing happens when it is owned already.</summary>
    public void AddToEnabledAvatars(int id) => AddOwned(_EnableAvatar, id);

    /// <summary>Sets the player's name and saves; an empty name changes nothing.</summary>
    public void setUserName(string? name) => SetText(ref _UserName, name);

    /// <summary>Sets the player's nickname and saves; an empty one changes nothing.</summary>
    public void setUserNickName(string? name) => SetText(ref _UserNickName, name);

    /// <summary>Sets the advertising id and saves; an empty one changes nothing.</summary>
    public void setAdvertisingIdInDatabase(string? id) => SetText(ref _AdvertisingId, id);

    /// <summary>
    /// Changes the coin balance by <paramref name="countsToUpdate"/> (negative for spending) and adds its size to one running
    /// total: free coins for a grant by the administrator whatever the kind, otherwise the total of <paramref name="coinType"/>.
    /// Saves with a time stamp. Totals stop at the limits of an int rather than wrap.
    /// </summary>
    public void setTotalCoinsInDatabase(int countsToUpdate, CoinType coinType, bool coinsFromAdmin)
    {
        _TotalCoins = Saturate((long)_TotalCoins + countsToUpdate);
        var size = Math.Abs((long)countsToUpdate);
        switch (coinsFromAdmin ? CoinType.freeCoins : coinType)
        {
            case CoinType.purchasedCoins:
                _PurchasedCoins = Saturate(_PurchasedCoins + size);
                break;
            case CoinType.spentCoins:
                _SpentCoins = Saturate(_SpentCoins + size);
                break;
            case CoinType.freeCoins:
                _FreeCoins = Saturate(_FreeCoins + size);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(coinType), coinType, "Pass one of the CoinType members.");
        }

        UserProfileDataClassToXml(true);
    }

    /// <summary>Sets the number of hint powers and saves.</summary>
    public void SetHintPowerCountInDatabase(int count)
    {
        _HintPowerCount = count;
        UserProfileDataClassToXml(true);
    }

    /// <summary>Sets the number of bomb powers and saves.</summary>
    public void SetBombPowerCountInDatabase(int count)
    {
        _BombPowerCount = count;
        UserProfileDataClassToXml(true);
    }

    /// <summary>
    /// Records a collected achievement tier: appended after ";" to those collected before, and saved. A list that comes from
    /// the cloud replaces the stored one unsaved, and the achievement store rebuilds its file from it.
    /// </summary>
    public void setCompletedAchievementID(string text, bool fromServer)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (fromServer)
        {
            _CompletedAchievementIds = text;
            if (HoldsValue(text))
            {
                SaveFile.AnnounceAchievementsRestored(text);
            }

            return;
        }

        _CompletedAchievementIds = HoldsValue(_CompletedAchievementIds) ? _CompletedAchievementIds + ";" + text : text;
        UserProfileDataClassToXml(true);
    }

    /// <summary>
    /// Applies a match result: -1 a loss (rank down, not below 0; the streak goes further below 0), 1 a win (rank up; the
    /// streak goes further above 0); any other value changes nothing. Saves in every case.
    /// </summary>
    /// <returns>The rank before a win or a loss; null for any other value.</returns>
    public int? setMultiplayerMatchResult(int iWin)
    {
        int? before = null;
        if (iWin == -1)
        {
            before = _UserRank;
            _UserRank = Math.Max(0, _UserRank - 1);
            _WinStrike = _WinStrike <= 0 ? _WinStrike - 1 : 0;
        }
        else if (iWin == 1)
        {
            before = _UserRank;
            _UserRank++;
            _WinStrike = _WinStrike < 0 ? 1 : _WinStrike + 1;
        }

        UserProfileDataClassToXml(true);
        return before;
    }

    /// <summary>When the record was made by another version of the game, records this one and the time; does not save.</summary>
    public void CheckForVersionUpdate()
    {
        if (_Version != SaveFile.AppVersion)
        {
            _Version = SaveFile.AppVersion;
            _UpdatedDateTime = RecordTime.Format(SaveFile.Now);
        }
    }

    private void AddOwned(List<string> owned, int id)
    {
        var text = id.ToString(CultureInfo.InvariantCulture);
        if (owned.Contains(text))
        {
            return;
        }

        owned.Add(text);
        UserProfileDataClassToXml(true);
    }

    private void SetText(ref string? field, string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            return;
        }

        field = value;
        UserProfileDataClassToXml(true);
    }

    private static bool HoldsValue(string? text) => !string.IsNullOrEmpty(text) && text != NotAvailable;

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
