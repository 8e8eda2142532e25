namespace Tessarine.Harness;

/// <summary>One active object as the driver's tree shows it.</summary>
/// <param name="Path">Its path of names from the root of its scene.</param>
/// <param name="Tag">Its tag.</param>
/// <param name="X">Its centre's x in canvas units.</param>
/// <param name="Y">Its centre's y in canvas units.</param>
/// <param name="W">Its width as drawn.</param>
/// <param name="H">Its height as drawn.</param>
/// <param name="Text">Its text, if it shows one.</param>
/// <param name="Button">Whether it is a control that a press at its reported centre reaches now.</param>
/// <param name="Handler">For a button or toggle, the name of the method its template binds.</param>
/// <param name="On">A toggle's state, or what a button drawn as a switch shows.</param>
public sealed record TreeNode(string Path, string Tag, float X, float Y, float W, float H, string? Text, bool Button, string? Handler, bool? On);
