using Tessarine.Engine.Input;

namespace Tessarine.Engine.Events;

/// <summary>Takes keys and typed text while its object is selected.</summary>
public interface ITextInputHandler
{
    /// <summary>Runs for each key that went down while this object is selected.</summary>
    void OnKey(Key key);

    /// <summary>Runs for each piece of text typed while this object is selected.</summary>
    void OnText(string text);
}
