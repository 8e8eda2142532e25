namespace Tessarine.Kit;

/// <summary>The type sizes of the kit, in canvas units; nothing that is read is smaller than <see cref="Body"/>.</summary>
public static class Typography
{
    /// <summary>A panel's title on its ribbon.</summary>
    public const float Title = 40;

    /// <summary>A heading inside a panel.</summary>
    public const float Heading = 32;

    /// <summary>The label of a button.</summary>
    public const float Button = 32;

    /// <summary>Body text: rows, messages, toggles.</summary>
    public const float Body = 28;

    /// <summary>The smallest text: captions, the count on a badge or a tab. Still large enough to read at arm's length.</summary>
    public const float Small = 24;
}
