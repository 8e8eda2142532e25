using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>How one screen's coins fly to its coin counter: how many, whether the flight sounds, what each copy looks like and where it flies.</summary>
/// <param name="Count">The number of coins, 0.04 s apart.</param>
/// <param name="Sound">Whether the coin-collect sound plays as the first coin leaves.</param>
/// <param name="Look">The picture each coin copies: the counter's coin when null, else this one (the coin the reward shows).</param>
/// <param name="StartSize">The size each coin leaves at, growing to the counter's coin on the way; the counter coin's size when null.</param>
/// <param name="Layer">The object the coins fly over, drawn after its other children; the starting coin's parent when null.</param>
public readonly record struct CoinFlight(int Count, bool Sound = false, Engine.UI.Image? Look = null, Vector2? StartSize = null, GameObject? Layer = null);
