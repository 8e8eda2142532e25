using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Platform.Logging;

namespace Tessarine.Editor;

/// <summary>
/// The hexagon level editor: its grid of cells, the grouping of cells into jigsaw pieces, the level files and the pictures.
/// Everything it does starts from a control of its scene.
/// </summary>
public sealed partial class Manager : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A cell's width.</summary>
    public readonly int width = HexGrid.Width;

    /// <summary>A cell's height.</summary>
    public readonly int height = HexGrid.Height;

    /// <summary>The step between columns.</summary>
    public readonly float offsetX = HexGrid.OffsetX;

    /// <summary>The vertical shift of every other column.</summary>
    public readonly float offsetY = HexGrid.OffsetY;

    /// <summary>The number of hand-group selector items.</summary>
    public int noOfManualGroups = 15;

    /// <summary>The number of obstacle selector items.</summary>
    public int noOfObstacles = 4;

    /// <summary>The obstacle kind used when hiding cells.</summary>
    public int currentSelectedObstacleNo = 1;

    /// <summary>The hand group number in use; 0 until one is chosen.</summary>
    public int currentSelectedGroupNo;

    /// <summary>False while an automatic grouping runs.</summary>
    public bool isClickable = true;

    /// <summary>The address of the picture server's listing page.</summary>
    public string url = string.Empty;

    /// <summary>Every cell, hidden ones included, in id order.</summary>
    public readonly List<PieceDetails> listOfPieces = [];

    /// <summary>The ids of the hidden cells.</summary>
    public readonly List<int> hideList = [];

    /// <summary>The ids of the cells still waiting for an automatic group.</summary>
    public readonly List<int> visibleList = [];

    /// <summary>The group numbers given by hand in this run of the editor.</summary>
    public readonly List<int> groupManuallySelected = [];

    /// <summary>The picture paths or addresses of the chosen source.</summary>
    public readonly List<string> allImagesPath = [];

    /// <summary>The index of the current picture in <see cref="allImagesPath"/>.</summary>
    public int currentSelectedImageId;

    /// <summary>The picture, or null.</summary>
    public Picture? selectedImageBg;

    /// <summary>The last accepted grid size.</summary>
    public int previousGridSize;

    /// <summary>The number of groups of the last completed grouping or of the level read.</summary>
    public int totalGeneratedGroup;

    public RectTransform? parentTransform;
    public RectTransform? groupHolderTransform;
    public Toggle? colorHexaTgl;
    public Toggle? pathForLevelsTgl;
    public Toggle? pathForImagesFolderTgl;
    public Toggle? pathForImageSelectionLocalTgl;
    public Toggle? pathForImageSelectionServerTgl;
    public Toggle? gridSizeTgl;
    public Toggle? groupTgl;
    public Toggle? manualSelectionTgl;
    public Toggle? obstacleSelectionTgl;
    public Toggle? hideOrShowTgl;
    public InputField? pathForLevelsInp;
    public InputField? pathForImagesFolderInp;
    public InputField? pathForImagesInp;
    public InputField? levelNoSelectionInp;
    public InputField? gridSizeInp;
    public InputField? groupInp;
    public Label? showVisibleHexaCount;
    public Label? pathForImageServerTxt;
    public Label? showError;
    public GameObject? pathForImagesFolderObj;
    public GameObject? imagePathSelectionObj;
    public GameObject? pathForImageLocalObj;
    public GameObject? pathForImageServerObj;
    public GameObject? loadingObj;
    public GameObject? manualSelectionObj;
    public GameObject? obstacleSelectionObj;
    public RectTransform? parentManualSelectionTransform;
    public RectTransform? parentObstacleSelectionTransform;
    public GameObject? templateManualSelectionObj;
    public GameObject? templateObstacleSelectionObj;

    /// <summary>The grey picture cells show while a grouping runs.</summary>
    public Picture grayBg = EditorArt.GrayBackground();

    private HexGrouping? grouping;

    /// <summary>Whether the editor is in colour mode rather than on a picture.</summary>
    public bool IsColourMode => colorHexaTgl?.IsOn ?? true;

    /// <summary>The message shown in the panel, or null while it is hidden.</summary>
    public string? ShownMessage => showError.Alive() && showError.GameObject.Parent is { ActiveSelf: true } ? showError.Value : null;

    private static ILog Log => GameServices.Current.Log;

    private Platform.Storage.AtomicFile Writer => new(Log, GameServices.Current.Storage);

    private HexGrouping Grouping => grouping ??= new HexGrouping(listOfPieces, hideList, visibleList, groupManuallySelected, World.Random, line => Log.Info("Level editor: " + line));

    protected override void Awake()
    {
        url = GameServices.Current.Settings.PictureHost;
        HideError();
    }

    /// <summary>Writes <paramref name="message"/> to the log and shows it in the message panel.</summary>
    public void ShowError(string message)
    {
        Log.Info("Level editor: " + message);
        if (showError.Alive())
        {
            showError.Value = message;
            showError.GameObject.Parent?.SetActive(true);
        }
    }

    /// <summary>Hides the message panel.</summary>
    public void HideError() => showError?.GameObject.Parent?.SetActive(false);

    private static string Text(InputField? field) => field?.Text ?? string.Empty;

    private void SetText(InputField? field, string text)
    {
        if (field.Alive())
        {
            field.Text = text;
        }
    }

    private void ShowVisibleCount(int count)
    {
        if (showVisibleHexaCount.Alive())
        {
            showVisibleHexaCount.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private int VisibleCountShown() => LevelNumber.ParseOrZero(showVisibleHexaCount?.Value);
}
