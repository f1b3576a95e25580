namespace Oskel.Game;

/// <summary>One record in the editor's puzzle list, with its thumbnail. Its object also carries its button.</summary>
public sealed class PuzzleCell : Component
{
    public const string TemplateName = "PuzzleCell";

    /// <summary>The side of a thumbnail in pixels.</summary>
    public const int ThumbnailSize = 512;

    /// <summary>The picture for a puzzle without a thumbnail, within the application data folder.</summary>
    public const string MissingPreviewPath = "UI/PuzzlePreviewMissing.png";

    private static readonly Color SelectedColor = Color.FromBytes(72, 72, 255);
    private static TextureImage? _MissingPreviewSprite;

    public Image previewImage = null!;
    public Label titleLabel = null!;
    public Label descLabel = null!;
    public Label pathCountLabel = null!;
    public Label edgeCountLabel = null!;

    private Button? _cellButton;
    private ColorBlock _btnColsOriginal;
    private ColorBlock _btnColsSelected;

    public event PuzzleCellSelected? WasClicked;

    public static TextureImage? MissingPreviewSprite => _MissingPreviewSprite ??=
        LoadSprite(Path.Combine(App.Folders.ApplicationData, MissingPreviewPath), "PuzThumbMissing");

    /// <summary>Writing it shows the record, and reads its thumbnail anew.</summary>
    public PuzzleData puzzle
    {
        get;
        set
        {
            field = value;
            titleLabel.Text =
                string.IsNullOrEmpty(value.namePublic) ? value.name ?? "" : $"{value.name}- [{value.namePublic}]";
            descLabel.Text = value.ToString();
            (pathCountLabel.Text, edgeCountLabel.Text) = (Count(value.savedPathCount), Count(value.savedEdgeCount));

            int id = value.puzzleID;
            previewImage.Source =
                LoadSprite(PuzzleManager.thumbnailPathForPuzzleID(id), $"PuzThumb-{id}") ?? MissingPreviewSprite;
            previewImage.Enabled = previewImage.Source is not null;
        }
    } = null!;

    public float height => Owner.Get<Placement>().Height;

    /// <summary>Puts the cell's middle at this height, across the whole list.</summary>
    public float posY
    {
        set => Owner.Get<Placement>().Position = new Vector2(0, value);
    }

    /// <summary>The picture in a file, or none when the file is missing, unreadable or damaged.</summary>
    public static Texture? LoadPNG(string filePath)
    {
        try
        {
            return File.Exists(filePath) ? Png.Decode(File.ReadAllBytes(filePath)) : null;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"The picture {filePath} could not be read: {failure.Message}");
            return null;
        }
    }

    public void setPuzzleDataWithDestinationsStr(PuzzleData puzDat, string destinationsStr)
    {
        puzzle = puzDat;
        descLabel.Text += destinationsStr;
    }

    public void puzzleCellClicked() => WasClicked?.Invoke(this, puzzle, deletePuzzle: false);

    public void setSelected(bool isSelected) => _cellButton?.Colors = isSelected ? _btnColsSelected : _btnColsOriginal;

    protected override void OnCreate()
    {
        _cellButton = Owner.Get<Button>();
        _btnColsOriginal = _cellButton.Colors;
        _btnColsSelected = _btnColsOriginal with
        {
            Normal = SelectedColor.WithAlpha(0.62f),
            Highlighted = SelectedColor.WithAlpha(0.82f),
        };
    }

    private static string Count(int saved) => saved < 0 ? "?" : $"{saved}";

    private static TextureImage? LoadSprite(string path, string name) =>
        LoadPNG(path) is { } texture ? new TextureImage(texture) { Name = name } : null;
}
