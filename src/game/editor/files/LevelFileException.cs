namespace Tessarine.Editor;

/// <summary>A level file that cannot be read; the message says why, in the words the editor shows.</summary>
public sealed class LevelFileException : Exception
{
    /// <summary>Makes the error with the editor's message.</summary>
    public LevelFileException(string message)
        : base(message)
    {
    }

    /// <summary>Makes the error with the editor's message and its cause.</summary>
    public LevelFileException(string message, Exception inner)
        : base(message, inner)
    {
    }

    /// <summary>Makes the error with no message.</summary>
    public LevelFileException()
    {
    }
}
