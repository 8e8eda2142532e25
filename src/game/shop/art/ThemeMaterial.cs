namespace Tessarine.Shop;

/// <summary>The material a board theme or dice skin is drawn in; each has a pattern of its own, not only a colour.</summary>
public enum ThemeMaterial
{
    /// <summary>The calm glossy room of the default theme.</summary>
    Gloss,

    /// <summary>Blueprint paper: a fine grid and pencil strokes.</summary>
    Blueprint,

    /// <summary>Deep velvet with gold rings.</summary>
    Velvet,

    /// <summary>Denim: twill lines and orange stitches.</summary>
    Denim,

    /// <summary>Neon tubes that glow on the dark.</summary>
    Neon,

    /// <summary>A chalkboard with chalk marks.</summary>
    Chalk,

    /// <summary>Mosaic tiles.</summary>
    Mosaic,

    /// <summary>Slate with speckles and cracks.</summary>
    Stone,

    /// <summary>The sea, with rolling waves.</summary>
    Wave,

    /// <summary>Wooden planks with grain.</summary>
    Wood,
}
