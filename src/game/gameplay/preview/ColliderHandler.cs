using Tessarine.Engine;

namespace Tessarine.Gameplay;

/// <summary>A component with no behaviour, kept for the templates that carry it.</summary>
public sealed class ColliderHandler : Component
{
}
