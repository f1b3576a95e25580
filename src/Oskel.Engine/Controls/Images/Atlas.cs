namespace Oskel.Engine;

/// <summary>Packs small pictures into shelves on shared textures, so that many can be drawn in one go.</summary>
internal sealed class Atlas
{
    private const int PageSize = 512;
    private const int ShelfStep = 8;
    private const int LeastPixelsToShare = 2000;

    private static readonly ParallelOptions OneCore = new() { MaxDegreeOfParallelism = 1 };
    private static readonly ParallelOptions AllCores = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private readonly List<Texture> _pages = [];
    private readonly List<(Texture Page, int X, int Y, int Height)> _shelves = [];
    private int _pagesInUse;
    private int _nextShelfY = PageSize;

    public long PixelsInUse { get; private set; }

    /// <summary>
    /// Paints a picture into a free place, with its edges repeated round it so that neighbours never bleed in.
    /// The frame waits for it, so the rows of a large one are painted on several threads.
    /// </summary>
    public TexturePatch Add(int width, int height, Func<int, int, Color> paint)
    {
        var (page, left, bottom) = Reserve(width + 2, height + 2);
        Parallel.For(-1, height + 1, width * height < LeastPixelsToShare ? OneCore : AllCores, y =>
        {
            for (int x = -1; x <= width; x++)
                page[left + 1 + x, bottom + 1 + y] = paint(Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
        });

        page.MarkChanged(bottom, height + 2);
        var corner = new Vector2(left + 1, bottom + 1);
        return new TexturePatch(page, new Rect(corner, corner + new Vector2(width, height)));
    }

    /// <summary>Frees every place. The pages are kept for the pictures to come.</summary>
    public void Clear()
    {
        _shelves.Clear();
        (_pagesInUse, _nextShelfY, PixelsInUse) = (0, PageSize, 0);
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (width > PageSize || height > PageSize)
        {
            PixelsInUse += width * height;
            return (new Texture(width, height), 0, 0);
        }

        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = _shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.X + width <= PageSize);
        if (index < 0)
            index = OpenShelf(shelfHeight);

        var (page, x, y, _) = _shelves[index];
        _shelves[index] = (page, x + width, y, shelfHeight);
        return (page, x, y);
    }

    private int OpenShelf(int height)
    {
        if (_nextShelfY + height > PageSize)
        {
            if (++_pagesInUse > _pages.Count)
                _pages.Add(new Texture(PageSize, PageSize));
            PixelsInUse += PageSize * PageSize;
            _nextShelfY = 0;
        }

        _shelves.Add((_pages[_pagesInUse - 1], 0, _nextShelfY, height));
        _nextShelfY += height;
        return _shelves.Count - 1;
    }
}
