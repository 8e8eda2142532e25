using Tessarine.Engine;

namespace Tessarine.Editor;

/// <summary>
/// Cuts the visible cells that have no group yet into groups of random size: each group grows from the lowest waiting cell
/// through touching cells inside a window around it, a pass every 0.2 s. An attempt that makes too many groups, or more than one
/// group of a single cell, is to be tried again.
/// </summary>
/// <remarks>The spread of group sizes starts at 2 and, once an attempt has had to drop it, stays 0 for the rest of the editor's run.</remarks>
public sealed class HexGrouping(List<PieceDetails> pieces, List<int> hideList, List<int> visibleList, List<int> groupManuallySelected, Random random, Action<string> log)
{
    /// <summary>Seconds before an attempt starts.</summary>
    public const double StartWait = 0.5;

    /// <summary>Seconds before each pass that grows a group.</summary>
    public const double PassWait = 0.2;

    /// <summary>The spread of random group sizes.</summary>
    public int rangeOffset = 2;

    /// <summary>The next group number to hand out.</summary>
    public int groupDisplayNumber = 1;

    /// <summary>The number of groups the last attempt made.</summary>
    public int TotalGroups { get; private set; }

    /// <summary>Whether the last attempt met the rules: at most one more group than asked, and at most one group of a single cell.</summary>
    public bool Accepted { get; private set; }

    /// <summary>One attempt: waits, gets the cells ready, then makes <paramref name="groups"/> groups over a grid of <paramref name="row"/> by <paramref name="col"/>.</summary>
    public IEnumerator<Wait> CreateGroup(int row, int col, int groups)
    {
        yield return Wait.ForSeconds(StartWait);
        for (var id = 1; id <= Math.Min(col * row, pieces.Count); id++)
        {
            var p = pieces[id - 1];
            if (!hideList.Contains(id) && !p.isManuallySet)
            {
                visibleList.Add(id);
            }

            if (p.isManuallySet && p.groupId > 0 && !groupManuallySelected.Contains(p.groupId))
            {
                groupManuallySelected.Add(p.groupId);
            }
        }

        foreach (var p in pieces)
        {
            p.isVisible = !hideList.Contains(p.pieceId);
            p.ConnectAll();
            if (!p.isManuallySet)
            {
                p.groupId = 0;
            }
        }

        groupDisplayNumber = 1;
        var generate = GroupGenerate(col, groups, 0, 0);
        while (generate.MoveNext())
        {
            yield return generate.Current;
        }
    }

    private IEnumerator<Wait> GroupGenerate(int col, int numberOfGroup, int minimumGroupCount, int minimumSize)
    {
        var totalNoOfGroup = 0;
        var previousDisplayNo = 0;
        for (var i = 0; i < numberOfGroup; i++)
        {
            var size = pieces.Count(p => p.isVisible && p.groupId == 0);
            if (groupManuallySelected.Contains(i + 1))
            {
                totalNoOfGroup++;
                groupDisplayNumber++;
                continue;
            }

            var average = size / (numberOfGroup - i);
            var spread = rangeOffset;
            if (average - spread <= 1)
            {
                rangeOffset = 0;
                spread = 0;
            }

            var n = random.Next(average - spread, average + spread + 1);
            if (minimumGroupCount > 0)
            {
                n = minimumSize;
                minimumGroupCount--;
            }

            if (i == numberOfGroup - 1)
            {
                n = size;
            }

            if (n > 0 && visibleList.Count > 0)
            {
                log(groupDisplayNumber + " : " + n + " : " + totalNoOfGroup);
                var sub = SubGroupGenerate(col, n);
                while (sub.MoveNext())
                {
                    yield return sub.Current;
                }

                if (groupDisplayNumber != previousDisplayNo)
                {
                    totalNoOfGroup++;
                    previousDisplayNo = groupDisplayNumber;
                }
            }
            else
            {
                log("total count : 0");
            }
        }

        while (visibleList.Count > 0)
        {
            totalNoOfGroup++;
            if (!groupManuallySelected.Contains(groupDisplayNumber))
            {
                var sub = SubGroupGenerate(col, visibleList.Count);
                while (sub.MoveNext())
                {
                    yield return sub.Current;
                }
            }
            else
            {
                groupDisplayNumber++;
            }
        }

        TotalGroups = totalNoOfGroup;
        var singles = Enumerable.Range(1, Math.Max(0, totalNoOfGroup)).Count(g => pieces.Count(p => p.groupId == g) == 1);
        Accepted = totalNoOfGroup <= numberOfGroup + 1 && singles < 2;
    }

    private IEnumerator<Wait> SubGroupGenerate(int col, int n)
    {
        var firstLetter = visibleList[0];
        visibleList.RemoveAt(0);
        var connectedList = new List<int>();
        var stopCounter = 0;
        var first = pieces[firstLetter - 1];
        var firstLetterRow = first.rowId;
        var firstLetterCol = first.colId;
        var isInside = false;
        var offset = 1;
        while (offset * offset <= n)
        {
            offset++;
        }

        if (random.Next(2) == 0)
        {
            offset++;
        }

        var rowOffset = offset;
        var colOffset = offset;
        var i = 0;
        while (i < n)
        {
            yield return Wait.ForSeconds(PassWait);
            var ids = visibleList.Select(id => (id, key: random.NextDouble())).OrderBy(e => e.key).Select(e => e.id).ToList();
            if (connectedList.Count == 0)
            {
                ids.Insert(0, firstLetter);
            }

            if (stopCounter > 3 * ids.Count)
            {
                break;
            }

            foreach (var candidate in ids)
            {
                if (i >= n)
                {
                    break;
                }

                var p = pieces[candidate - 1];
                if (!InWindow(p.rowId, p.colId))
                {
                    isInside = false;
                    continue;
                }

                isInside = true;
                if (!p.isVisible || connectedList.Contains(candidate))
                {
                    continue;
                }

                if (connectedList.Count == 0)
                {
                    Take(candidate);
                    break;
                }

                if (connectedList.Any(c => Touches(pieces[c - 1], p)))
                {
                    Take(candidate);
                }

                stopCounter++;
            }

            if (!isInside)
            {
                stopCounter++;
            }
        }

        if (n - connectedList.Count > 3 * rangeOffset)
        {
            // Too small to stand alone: it joins the group of the cell left of (or, in the first column, above) its first cell.
            var neighbour = firstLetterCol == 0 ? firstLetter - col : firstLetter - 1;
            var joined = neighbour >= 1 && neighbour <= pieces.Count ? pieces[neighbour - 1].groupId : 0;
            foreach (var id in connectedList)
            {
                pieces[id - 1].groupId = joined;
            }
        }
        else
        {
            groupDisplayNumber++;
            foreach (var id in connectedList)
            {
                pieces[id - 1].groupId = groupDisplayNumber - 1;
            }
        }

        bool InWindow(int r, int c)
        {
            var across = firstLetterCol == 0 ? c < colOffset
                : firstLetterCol == col - 1 ? c > firstLetterCol - colOffset
                : c >= firstLetterCol - (colOffset / 2) && c <= firstLetterCol + (colOffset / 2);
            return across && r < firstLetterRow + rowOffset;
        }

        void Take(int id)
        {
            connectedList.Add(id);
            visibleList.Remove(id);
            stopCounter = 0;
            i++;
        }
    }

    private static bool Touches(PieceDetails a, PieceDetails b) =>
        (a.rowId == b.rowId && Math.Abs(a.colId - b.colId) == 1) || (a.colId == b.colId && Math.Abs(a.rowId - b.rowId) == 1);
}
