using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>A simple message popup: its OK button closes it and, once, opens its link through the link service.</summary>
public sealed class PopUpScript : Component
{
    /// <summary>The link the OK button opens; emptied once opened.</summary>
    public string url = string.Empty;

    /// <summary>The popup's message.</summary>
    public Label? popupTxt;

    /// <summary>The OK button.</summary>
    public void onOkBtnPressed()
    {
        GameObject.SetActive(false);
        if (!string.IsNullOrEmpty(url))
        {
            var link = url;
            url = string.Empty;
            GameServices.Current.Links.Open(link);
        }
    }
}
