namespace Tessarine.Data;

/// <summary>One achievement: its tiers and how many of them the player has collected.</summary>
public sealed class Achievements
{
    public Achievements(string id, string title, int star, bool completed, int targetCount, bool isShow, List<Ach_Target> target, bool toDayDone)
    {
        this.id = id;
        this.title = title;
        this.star = star;
        this.completed = completed;
        this.targetCount = targetCount;
        this.isShow = isShow;
        this.target = target;
        this.toDayDone = toDayDone;
    }

    /// <summary>The achievement's id, a decimal integer as text.</summary>
    public string id;

    /// <summary>The text id of the title.</summary>
    public string title;

    /// <summary>How many tiers have been collected; also the position of the current tier until all are.</summary>
    public int star;

    /// <summary>Whether every tier is collected.</summary>
    public bool completed;

    /// <summary>How many tiers there are, 1 to 3.</summary>
    public int targetCount;

    /// <summary>Whether the list shows it and the home screen's badge counts it.</summary>
    public bool isShow;

    /// <summary>The tiers in order.</summary>
    public List<Ach_Target> target;

    /// <summary>The daily flag.</summary>
    public bool toDayDone;

    /// <summary>The position of the tier the list shows: the current one, or the last once all are collected.</summary>
    public int ShownTier => star >= targetCount ? targetCount - 1 : star;
}
