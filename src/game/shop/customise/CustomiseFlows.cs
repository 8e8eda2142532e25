using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;

namespace Tessarine.Shop;

/// <summary>
/// The steps the customise shop and the in-game pickers share: take the mark off every owned item of a kind, put one item
/// in use, unlock one (by coins or a video) and confirm an unlock. Each step refreshes the item's cell in every list given,
/// so that a picker with two layouts keeps both right.
/// </summary>
public static class CustomiseFlows
{
    /// <summary>Takes the mark off every owned item of <paramref name="kind"/> that has it; their cells show the select button again.</summary>
    public static void MakeAllOff(CustomiseKind kind, IEnumerable<GameObject?> lists)
    {
        var lists_ = lists.ToList();
        foreach (var id in CustomiseChoice.OwnedAndMarked(kind))
        {
            CustomiseChoice.SetStatus(kind, id, false);
            foreach (var cell in Cells(kind, id, lists_))
            {
                Refresh(cell, kind, id);
                cell.disableCheckOnBtn();
            }
        }
    }

    /// <summary>
    /// Makes catalogue item <paramref name="index"/> the player's (free, when it was not) and the one in use: its mark is set,
    /// its cells refreshed without their select button, and the profile holds it as the choice. Returns its id, or null
    /// for an index the catalogue does not have.
    /// </summary>
    public static int? SetOn(CustomiseKind kind, int index, IEnumerable<GameObject?> lists)
    {
        if (index < 0 || index >= CustomiseChoice.Count(kind))
        {
            return null;
        }

        var id = index;
        CustomiseChoice.Own(kind, id);
        CustomiseChoice.SetStatus(kind, id, true);
        foreach (var cell in Cells(kind, id, lists.ToList()))
        {
            Refresh(cell, kind, id);
            cell.disableCheckOffBtn();
        }

        CustomiseChoice.Use(kind, id);
        return id;
    }

    /// <summary>
    /// An unlock, in its order: the mark off every other item, the confirmation, the item owned and marked, its cells
    /// refreshed and their unlock button hidden, and the profile holding it as the choice. The customise shop's
    /// confirmation moves the purchase achievements on; the pickers' does not. Returns its id, or null for an index the
    /// catalogue does not have.
    /// </summary>
    public static int? Unlock(CustomiseKind kind, int index, int message, IEnumerable<GameObject?> lists, Action<CustomiseCell> hideUnlockButton, bool achievement = true)
    {
        ArgumentNullException.ThrowIfNull(hideUnlockButton);
        if (index < 0 || index >= CustomiseChoice.Count(kind))
        {
            return null;
        }

        var all = lists.ToList();
        MakeAllOff(kind, all);
        CallCustomisePurchase(message, achievement);
        var id = index;
        CustomiseChoice.Own(kind, id);
        CustomiseChoice.SetStatus(kind, id, true);
        foreach (var cell in Cells(kind, id, all))
        {
            Refresh(cell, kind, id);
            hideUnlockButton(cell);
        }

        CustomiseChoice.Use(kind, id);
        return id;
    }

    /// <summary>Confirms an unlock with message <paramref name="message"/>; with <paramref name="achievement"/> it first moves the purchase achievements on.</summary>
    public static void CallCustomisePurchase(int message, bool achievement)
    {
        if (achievement)
        {
            UserDataManager.UpdateAchievementsProgress((int)AchievementEvent.Purchase, 0);
        }

        StackManager.Instance?.SpawnUIScreen(PurchaseSuccessfulPopup.ScreenName, false, true)?.GetComponent<PurchaseSuccessfulPopup>()?.SetMsg(message);
    }

    /// <summary>Shows catalogue item <paramref name="id"/> on <paramref name="cell"/> again, without reordering its list.</summary>
    public static void Refresh(CustomiseCell cell, CustomiseKind kind, int id)
    {
        ArgumentNullException.ThrowIfNull(cell);
        switch (cell)
        {
            case S_ThemeItem theme when kind == CustomiseKind.Theme && id < CustomiseData.ThemeDataList.Count:
                theme.setData(CustomiseData.ThemeDataList[id], false);
                break;
            case S_DiceItem dice when kind == CustomiseKind.Dice && id < CustomiseData.DiceDataList.Count:
                dice.setData(CustomiseData.DiceDataList[id], false);
                break;
        }
    }

    /// <summary>The cell of <paramref name="id"/> in each list that has one.</summary>
    public static IEnumerable<CustomiseCell> Cells(CustomiseKind kind, int id, IReadOnlyList<GameObject?> lists)
    {
        var name = CustomiseChoice.CellName(kind, id);
        foreach (var list in lists)
        {
            if (list.Alive() && list.Transform.Find(name)?.GameObject.GetComponent<CustomiseCell>() is { } cell)
            {
                yield return cell;
            }
        }
    }
}
