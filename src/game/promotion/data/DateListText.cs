using System.Text;

namespace Tessarine.Promotion;

/// <summary>The text of a picture date list: items of a game id, ";", a date and ",", every item ending with ",".</summary>
public static class DateListText
{
    /// <summary>The items of <paramref name="text"/> in order; an item without a ";" is skipped.</summary>
    public static List<SpotAdUpdateTime> Read(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var items = new List<SpotAdUpdateTime>();
        foreach (var item in text.Split(','))
        {
            var parts = item.Split(';');
            if (parts.Length >= 2)
            {
                items.Add(new SpotAdUpdateTime(parts[0], parts[1]));
            }
        }

        return items;
    }

    /// <summary>The text of <paramref name="items"/>; a missing date is written as empty text.</summary>
    public static string Write(IEnumerable<SpotAdUpdateTime> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        var text = new StringBuilder();
        foreach (var item in items)
        {
            text.Append(item.GameId).Append(';').Append(item.UpdateDateAndTime).Append(',');
        }

        return text.ToString();
    }
}
