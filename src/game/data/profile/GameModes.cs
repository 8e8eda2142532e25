/*
 * Fixes each mode's number, so an unset value reads as ClassicMode, not NotDefined.
 */
namespace Tessarine.Data;

/// <summary>The mode being played.</summary>
public enum GameModes
{
    ClassicMode = 0,
    DailyChallangeMode = 1,
    WeeklyChallengeMode = 2,
    MultiplayerMode = 3,
    MultiplayerModeAI = 4,
    Tournament = 5,
    Medium = 6,
    Hard = 7,
    Custom = 8,
    /// <summary>
    /// The level-count methods replace this with the profile's current mode.
    /// </summary>
    NotDefined = 9,
    Easy = 10,
    Help = 11,
}
