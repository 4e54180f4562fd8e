namespace ColoringActivity;

/// <summary>Each call gives the page to show, or none when that page is missing.</summary>
public interface IBook
{
    string book { get; }
    string currentPage { get; }

    /// <summary>Wraps round at either end.</summary>
    Texture? TurnPages(int pages);

    /// <summary>Opens the book at its first page.</summary>
    Texture? Show();

    /// <summary>The current page unpainted; its painted file is left for the caller to replace.</summary>
    Texture? ResetCurrent();
}

public sealed class Book : IBook
{
    public string[] pages = [];
    public string bookName = "";
    int _activePage;

    public string book => bookName;
    public string currentPage => pages[_activePage];

    public Texture? Show()
    {
        _activePage = 0;
        return BookUtil.GetTexture(bookName, currentPage);
    }

    public Texture? TurnPages(int n)
    {
        _activePage = ((_activePage + n) % pages.Length + pages.Length) % pages.Length;
        return BookUtil.GetTexture(bookName, currentPage);
    }

    public Texture? ResetCurrent() => BookUtil.GetOriginalTexture(bookName, currentPage);
}
