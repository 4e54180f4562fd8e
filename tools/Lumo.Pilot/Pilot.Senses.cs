using System.Text;
using SkiaSharp;

namespace Lumo.Piloting;

// What a child would see and hear.
public sealed partial class Pilot
{
    const int LongestRecord = 5000;

    readonly List<string> sounds = [], logLines = [];
    SKSurface? presented;

    /// <summary>Whether any part of the target is drawn on the screen. Another object may still cover it.</summary>
    public bool Shows(Target target) => ShownOf<Graphic>(target).Any();

    /// <summary>Whether any text on the screen holds these words.</summary>
    public bool ShowsText(string words) => Texts().Exists(text => text.Contains(words));

    /// <summary>Every text on the screen, back to front.</summary>
    public List<string> Texts() => [.. Stage.Visible().OfType<Text>().Select(label => label.Value)];

    /// <summary>The first text shown on or in the target.</summary>
    public string Text(Target target) => ShownOf<Text>(target).FirstOrDefault()?.Value ?? throw Failure($"{target} shows no text");

    /// <summary>The resource path of the topmost picture shown on or in the target.</summary>
    public string Picture(Target target) =>
        ShownOf<Graphic>(target).Select(PictureOf).LastOrDefault(path => path is not null) ?? throw Failure($"{target} shows no picture");

    /// <summary>The object that shows a picture, by its resource path or the end of it: "pictures/dog" or "dog".</summary>
    public SceneObject FindPicture(string path) =>
        Stage.Visible().LastOrDefault(graphic => $"/{PictureOf(graphic)}".EndsWith($"/{path}", StringComparison.Ordinal))?.Object
        ?? throw Failure($"The picture \"{path}\" is not shown");

    /// <summary>The object that shows exactly this text.</summary>
    public SceneObject FindText(string text) =>
        Stage.Visible().OfType<Text>().LastOrDefault(label => label.Value == text)?.Object ?? throw Failure($"\"{text}\" is not shown");

    /// <summary>An active object; of several with the name, one that is shown.</summary>
    public SceneObject Find(Target target) => target.Matches() switch
    {
        [] => throw Failure($"No object {target} is active"),
        [var only] => only,
        var several => several.Find(item => Shows(item)) ?? several[0],
    };

    /// <summary>The first component of that type on an active object.</summary>
    public T Find<T>() where T : class => Scene.Find<T>() ?? throw Failure($"No {typeof(T).Name} is active");

    /// <summary>The first component of that type on or in the target.</summary>
    public T Find<T>(Target target) where T : class =>
        Find(target).GetInChildren<T>(includeInactive: true) ?? throw Failure($"{target} has no {typeof(T).Name}");

    public List<T> FindAll<T>() where T : class => [.. Scene.FindAll<T>()];

    /// <summary>The resource paths of the clips started since the last call.</summary>
    public List<string> Sounds() => Drain(sounds);

    /// <summary>The links opened since the last call.</summary>
    public List<string> Links() => Drain(Platform.Links.Opened);

    /// <summary>The lines logged since the last call.</summary>
    public List<string> Logged() => Drain(logLines);

    /// <summary>
    /// Leaves the scene for an empty one and fails if anything of the old one can still be heard a second later. The one
    /// exception is the narrator's line that was begun as a change was asked for, which is let run on into the next scene.
    /// </summary>
    public void LeaveInSilence()
    {
        string left = SceneName;
        Load("Silence", _ => { });
        Wait(1);
        List<string> heard = [.. Mixer.Sounding.Select(clip => clip.Path)];
        if (Scene.Find<Talker>()?.Carried is { } carried) heard.Remove(carried.Path);
        if (Mixer.StreamCount > 0) heard.Add($"{Mixer.StreamCount} stream(s), such as a video's");
        if (heard.Count > 0) throw Failure($"After \"{left}\" was left, this could still be heard: {string.Join(", ", heard)}");
    }

    /// <summary>Lets time pass and returns what the speakers would play meanwhile: left and right samples in turn.</summary>
    public float[] Listen(double seconds)
    {
        int samplesPerFrame = 2 * (int)Math.Round(Mixer.SampleRate * FrameSeconds);
        var heard = new float[(int)Math.Round(seconds / FrameSeconds) * samplesPerFrame];
        for (int start = 0; start < heard.Length; start += samplesPerFrame)
        {
            Mixer.Mix(heard.AsSpan(start, samplesPerFrame));
            Step();
        }
        return heard;
    }

    /// <summary>
    /// From now on every frame is drawn as the window draws it, again only where something changed, and a shot shows what
    /// those frames left on screen rather than the scene drawn whole.
    /// </summary>
    public void DrawLikeWindow()
    {
        if (presented is not null) return;
        presented = SKSurface.Create(new SKImageInfo(setup.Size.Width, setup.Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        Stepped += () => Stage.DrawChanges(presented, keepsPixels: true);
    }

    /// <summary>Draws the window.</summary>
    public SKBitmap Shot()
    {
        var bitmap = new SKBitmap(setup.Size.Width, setup.Size.Height);
        using var canvas = new SKCanvas(bitmap);
        if (presented is null) Stage.Draw(canvas);
        else canvas.DrawSurface(presented, 0, 0);
        ThrowFaults();
        return bitmap;
    }

    /// <summary>Draws the window to a PNG file.</summary>
    public void Shot(string file)
    {
        using var bitmap = Shot();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>The scene's name, then a line for each thing drawn, back to front: path, window rectangle, text or picture.</summary>
    public string Tree()
    {
        var lines = new StringBuilder().AppendLine(SceneName);
        foreach (var graphic in Stage.Visible())
        {
            var bounds = graphic.Object.Bounds();
            var window = Rect.Spanning(Screen.ToWindow(bounds.Min), Screen.ToWindow(bounds.Max));
            string content = graphic is Text label ? $"\"{label.Value.ReplaceLineEndings("\\n")}\"" : PictureOf(graphic) ?? "";
            lines.AppendLine($"{graphic.Object.Path}  {window.X:F0},{window.Y:F0} {window.Width:F0}x{window.Height:F0}  {content}".TrimEnd());
        }
        return lines.ToString();
    }

    static IEnumerable<T> ShownOf<T>(Target target) where T : Graphic
    {
        var matches = target.Matches();
        return matches.Count == 0 ? [] : Stage.Visible().OfType<T>().Where(graphic => matches.Exists(graphic.Object.IsWithin));
    }

    static string? PictureOf(Graphic graphic) => (graphic as Image)?.Sprite?.Path;

    void Record(LogLevel level, string line) => Append(logLines, line);

    void Record(AudioClip clip) => Append(sounds, clip.Path);

    static void Append(List<string> record, string entry)
    {
        lock (record)
        {
            if (record.Count == 2 * LongestRecord) record.RemoveRange(0, LongestRecord);
            record.Add(entry);
        }
    }

    static List<string> Drain(List<string> record)
    {
        lock (record)
        {
            List<string> all = [.. record];
            record.Clear();
            return all;
        }
    }
}
