/*
 * Keeps the editor's wording in constants that Manager passes to ShowError. A text with {0} in it
 * is a format string: it has to go through string.Format first, as Manager does with LevelNotSaved
 * and the level's path, or the panel would show the braces themselves. Manager shows these texts
 * as they stand, with no lookup by a localisation id.
 */
namespace Tessarine.Editor;

/// <summary>What the level editor says in its message panel; the editor is an authoring tool and says it in English.</summary>
public static class EditorMessages
{
    public const string LevelsPathEmpty = "Please input path for level save or load";
    /// <summary>
    /// Shown when the folder does not exist, and also when converting its older level files ends in
    /// an I/O or access error.
    /// </summary>
    public const string LevelsPathInvalid = "Please input valid path for level save or load";
    public const string ImagesPathEmpty = "Please input path for images load";
    public const string ImagesPathInvalid = "Please input valid path for images load";
    public const string ImageNameEmpty = "Please input image name for image load";
    public const string ImageMissing = "Image not present at path";
    /// <summary>
    /// Covers more than an empty field: a text that does not parse as a level number gives it too,
    /// and so does saving with a number below 1.
    /// </summary>
    public const string LevelNumberEmpty = "Please input level no for save or load";
    public const string LevelFound = "File present on input path";
    public const string LevelNotFound = "There is no file available for input level Number";
    public const string LevelXmlMissing = "Level xml is not present on path";
    public const string NoNextLevel = "There is no next level available";
    public const string NoPreviousLevel = "There is no previous level available";
    public const string GridSizeEmpty = "Please input Grid Size for level Create";
    public const string GridSizeInvalid = "Please input valid Grid Size for level Create";
    public const string NoImage = "Please Select image for create level";
    public const string GroupsEmpty = "Please input no Of Groups for level Create";
    public const string GroupsTooFew = "Please input more then 2 group for level Create";
    public const string NoGrid = "There is no grid or level data available";
    /// <summary>
    /// The limit is written into the text, so a change of the limit has to be made here as well; 88
    /// itself is still allowed by this wording.
    /// </summary>
    public const string TooManyVisible = "Please Manage grid as per our limit of show hexa count <= 88.";
    public const string TooManyRows = "Please Manage grid as per our limit of maximum row <= 8.";
    public const string GroupingGaveUp = "Grouping gave up after {0} attempts; try another number of groups or fewer hidden cells";
    public const string ListingFailed = "The picture list could not be fetched: {0}";
    public const string ListingEmpty = "The picture list holds no .jpg or .png pictures";
    public const string NoPictureHost = "No picture server is set (pictureHost in settings.json)";
    public const string DownloadFailed = "The picture could not be downloaded: {0}";
    public const string PictureRefused = "The picture was not used: {0}";
    public const string PictureNotSaved = "The level was saved, but its picture could not be written to {0}";
    public const string LevelNotSaved = "The level could not be written to {0}";
}
