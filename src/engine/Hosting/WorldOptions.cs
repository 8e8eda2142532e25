using System.Numerics;

namespace Tessarine.Engine;

/// <summary>How a world is set up.</summary>
/// <param name="Seed">The seed of the world's random source, so that a seed replays a run.</param>
/// <param name="Log">Where log lines go; by default they are kept in memory.</param>
/// <param name="CanvasSize">The canvas size in canvas units; by default portrait 640 x 1136.</param>
public readonly record struct WorldOptions(int Seed = 1, ILogSink? Log = null, Vector2? CanvasSize = null);
