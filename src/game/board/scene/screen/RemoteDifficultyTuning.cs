/*
 * Serves difficulty numbers from the remote configuration, each getter falling back to the default
 * tuning when no configuration data can be read.
 */
using Tessarine.Data;

namespace Tessarine.Board;

/// <summary>The difficulty values as the remote configuration holds them now, read at every use.</summary>
public sealed class RemoteDifficultyTuning : IDifficultyTuning
{
    public static readonly RemoteDifficultyTuning Live = new();

    /// <summary>
    /// A remote 0 is kept as a value; only null falls back.
    /// </summary>
    public int DirectDifficultyChange => Values?.direct_difficulty_change ?? DefaultDifficultyTuning.Instance.DirectDifficultyChange;

    public int SwitchDifficultyHard => Values?.switchdifficulty_hard ?? DefaultDifficultyTuning.Instance.SwitchDifficultyHard;

    public int SwitchDifficultyEasy => Values?.switchdifficulty_easy ?? DefaultDifficultyTuning.Instance.SwitchDifficultyEasy;

    /// <summary>
    /// The world check comes first, so the configuration is not touched while no world is current.
    /// </summary>
    private static RemoteConfigData? Values => Engine.World.HasCurrent ? RemoteConfig.instance?.remoteConfigData : null;
}
