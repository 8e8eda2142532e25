namespace Tessarine.Engine.Text;

/// <summary>
/// One face the text service may need: the pinned files that keep pictures identical on every machine, the family
/// names to ask the system for when those files are absent, and the code point ranges the face is meant to draw.
/// </summary>
internal sealed record FaceSpec(
    string Name,
    string[] Files,
    string? CollectionFamily,
    string[] Families,
    int Sample,
    (int First, int Last)[] Ranges)
{
    /// <summary>Whether the code point falls into one of the ranges this face is meant to draw.</summary>
    public bool Serves(int codePoint)
    {
        foreach (var (first, last) in Ranges)
        {
            if (codePoint >= first && codePoint <= last)
            {
                return true;
            }
        }

        return false;
    }
}
