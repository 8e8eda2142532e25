using Tessarine.Data;

namespace Tessarine.SaveKill;

/// <summary>
/// The records that the save loop writes: every field of record n is derived from n, so a record read back is either one of
/// them whole or a sign of a torn write.
/// </summary>
public static class SaveLoopRecord
{
    public static UserProfileData Make(int n)
    {
        var record = new UserProfileData
        {
            _TotalCoins = n,
            _SpentCoins = 2 * n,
            _UserName = "Player" + n,
            _LastPlayedTime = "01/05/2027 10:00:00",
            _UpdatedDateTime = "01/05/2027 10:00:00",
            _Version = "1.0",

            // Records of varying, sizeable length, so that a kill can land in the middle of a write.
            _CompletedAchievementIds = string.Join(";", Enumerable.Repeat(n, 500 + (n % 500))),
        };
        record._EnableTheme.AddRange(Enumerable.Range(0, (n % 50) + 1).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return record;
    }

    /// <summary>Whether <paramref name="record"/> is, field for field, the record that <see cref="Make"/> gives for its coin count.</summary>
    public static bool IsWhole(UserProfileData record) =>
        XmlToClass.Serialise(record) == XmlToClass.Serialise(Make(record._TotalCoins));
}
