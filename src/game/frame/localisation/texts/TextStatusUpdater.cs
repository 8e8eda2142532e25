using System.Globalization;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>A coin or power label that shows the player's count while it is enabled and follows every change of it.</summary>
public sealed class TextStatusUpdater : Component
{
    /// <summary>Which count the label shows.</summary>
    public GameDataType curruntDataType;

    /// <summary>The label.</summary>
    public Label? curruntText;

    /// <summary>Shows a new count when it is the one this label follows, as plain digits.</summary>
    public void UpdateTextStatus(GameDataType type, int value)
    {
        if (type == curruntDataType && curruntText.Alive())
        {
            LocalizationExtention.setText(curruntText, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnEnable()
    {
        UserProfile.OnGameDataUpdatedEvent += UpdateTextStatus;
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        switch (curruntDataType)
        {
            case GameDataType.Coin:
                UpdateTextStatus(curruntDataType, profile.GetTotalCoin());
                break;
            case GameDataType.HintPower:
            case GameDataType.BombPower:
                UpdateTextStatus(curruntDataType, profile.GetPowerCount(curruntDataType));
                break;
        }
    }

    protected override void OnDisable() => UserProfile.OnGameDataUpdatedEvent -= UpdateTextStatus;
}
