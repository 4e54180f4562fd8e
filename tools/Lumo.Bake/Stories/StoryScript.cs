namespace Lumo.Bake;

/// <summary>A file of content/stories: the title, the day on which it was added, then one line for each page.</summary>
public sealed record StoryScript(string Id, string Title, DateOnly Added, string[] Pages)
{
    public string Art(string picture) => $"art/stories/{Id}/{picture}";

    public string Baked(string name) => $"stories/{Id}/{name}";

    public static StoryScript[] Load(params string[] ids) => [.. ContentFolder.Sources("stories", ".txt", ids).Select(Read)];

    static StoryScript Read(string file) =>
        ContentFolder.Lines(file).Select(line => line.Text).ToArray() is [var title, var day, .. { Length: > 0 } pages]
        && DateOnly.TryParseExact(day, "yyyy-MM-dd", out var added)
            ? new(ContentFolder.Subject(file), title, added, [.. pages.Select(page => string.Join(' ', Options.Words(page)))])
            : throw new BakeException($"{Path.GetFileName(file)} needs a title, a day such as 2026-03-01, and a line for each page.");
}
