namespace Tessarine.Board;

/// <summary>The one-shot sounds of the board, played under the player's sound switch.</summary>
public interface IBoardSounds
{
    /// <summary>Plays the clip of that resource name once.</summary>
    void OnPlayAudioOneShot(string clip);
}
