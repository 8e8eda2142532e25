using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Shop;

/// <summary>
/// What the list cells of a board theme and of a dice skin share: the four states of their button area (the mark of the item
/// in use with its frame, the select button, the video button and the price button), the screen that owns them, and the
/// buttons' handlers, which pass the cell's object to that screen. Setting a cell up only ever shows parts; the screen hides
/// them through the four disable operations.
/// </summary>
public abstract class CustomiseCell : Component
{
    /// <summary>The name of the highlight frame, a sibling of the mark.</summary>
    public const string FrameName = "frame";

    /// <summary>The mark of the item in use; its sibling "frame" is the highlight frame.</summary>
    public GameObject? checkOn;

    /// <summary>The select button (item owned, not in use).</summary>
    public GameObject? checkOff;

    /// <summary>The unlock-by-video button.</summary>
    public GameObject? video;

    /// <summary>The price button.</summary>
    public GameObject? coin;

    /// <summary>The price on the price button.</summary>
    public Label? coinTxt;

    /// <summary>Set in the template of an in-game picker's cells.</summary>
    public bool isInGameThem;

    /// <summary>The screen whose list holds the cell.</summary>
    public ICustomiseCellOwner? owner;

    /// <summary>The kind of item the cell shows.</summary>
    protected abstract CustomiseKind Kind { get; }

    /// <summary>The select button.</summary>
    public void onCheckOffBtnPressed() => owner?.onCheckOffBtnPressed(GameObject);

    /// <summary>The video button.</summary>
    public void onVideoBtnPressed() => owner?.onVideoBtnPressed(GameObject);

    /// <summary>The price button.</summary>
    public void onCoinBtnPressed() => owner?.onCoinBtnPressed(GameObject);

    /// <summary>The mark.</summary>
    public void onCheckOnBtnPressed() => owner?.onCheckOnBtnPressed(GameObject);

    /// <summary>Hides the video button.</summary>
    public void disableVideoBtn() => video?.SetActive(false);

    /// <summary>Hides the price button.</summary>
    public void disableCoinsBtn() => coin?.SetActive(false);

    /// <summary>Hides the mark and its frame.</summary>
    public void disableCheckOnBtn()
    {
        checkOn?.SetActive(false);
        Frame?.SetActive(false);
    }

    /// <summary>Hides the select button.</summary>
    public void disableCheckOffBtn() => checkOff?.SetActive(false);

    private GameObject? Frame => checkOn?.Parent?.Transform.Find(FrameName)?.GameObject;

    /// <summary>
    /// Shows the item's state: in use (the mark and the frame; a first set-up moves the cell to the top of its list), owned
    /// (the select button), or not owned (what its unlock kind offers; in an in-game picker every such item offers the select
    /// button, and a default-on item becomes the player's at once).
    /// </summary>
    protected void ShowState(int id, ProductType productType, int coins, bool isFirstSetData)
    {
        var status = CustomiseChoice.Status(Kind, id);
        if (CustomiseChoice.IsOwned(Kind, id))
        {
            if (status != CustomiseChoice.Off)
            {
                ShowCheckOn();
                if (!isFirstSetData)
                {
                    FirebaseController.analytics?.LogCustomizeEvent(Kind == CustomiseKind.Theme ? "theme" : "dice", id);
                }
                else
                {
                    Transform.SetAsFirstSibling();
                }
            }
            else
            {
                checkOff?.SetActive(true);
            }

            return;
        }

        switch (productType)
        {
            case ProductType.DefaultOn:
                CustomiseChoice.Own(Kind, id);
                CustomiseChoice.SetStatus(Kind, id, true);
                ShowCheckOn();
                return;
            case ProductType.DefaultOff:
                if (!isInGameThem)
                {
                    CustomiseChoice.Own(Kind, id);
                }

                CustomiseChoice.SetStatus(Kind, id, false);
                checkOff?.SetActive(true);
                return;
        }

        if (isInGameThem)
        {
            CustomiseChoice.SetStatus(Kind, id, false);
            checkOff?.SetActive(true);
            return;
        }

        switch (productType)
        {
            case ProductType.Video:
                video?.SetActive(true);
                break;
            case ProductType.Coin:
                coin?.SetActive(true);
                if (coinTxt is not null)
                {
                    coinTxt.Value = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
                }

                break;
        }
    }

    private void ShowCheckOn()
    {
        checkOn?.SetActive(true);
        Frame?.SetActive(true);
    }
}
