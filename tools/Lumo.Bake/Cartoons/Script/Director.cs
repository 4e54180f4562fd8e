/*
 * Turns the text of a cue into actors, timed changes of pose and sound effects, all added to the
 * latest shot of the cartoon it was given. Cue parts the orders and matches each by its shape,
 * Enter makes actors, and Direct either handles a verb here or passes it to Moves. Nothing is
 * drawn: the results are lists that are read later by time. A scene must be started before any
 * cue, and names hold only within their scene.
 */
using System.Text.RegularExpressions;

namespace Lumo.Bake;

/// <summary>Carries out a script's cues: who comes on, what they do, and the camera, weather and noises.</summary>
public sealed partial class Director(Cartoon cartoon)
{
    static readonly string[] Looks = ["face", "arms", "tint", "colour", "on", "flip", "still", "quiet", "behind"];

    readonly Dictionary<string, string[]> cast = [];
    /// <summary>
    /// Who a name means at present. Entering under a used name takes the name over, but the earlier
    /// actor stays in the shot.
    /// </summary>
    readonly Dictionary<string, Actor> actors = [];
    /// <summary>
    /// The fixed seed makes the same script scatter its pieces alike on each run.
    /// </summary>
    readonly Random scatter = new(1);

    Shot Shot => cartoon.Shots.LastOrDefault() ?? throw new BakeException("A cue needs a scene before it.");

    public void Cast(string name, string[] pictureAndLooks) => cast[name] = pictureAndLooks;

    public void StartShot(double time, string backdrop)
    {
        cartoon.Shots.Add(new(time, backdrop.Contains('/') ? backdrop : $"art/backdrops/{backdrop}"));
        // Only the names go: the actors stay in their own shot, which is still drawn during the
        // wipe.
        actors.Clear();
    }

    /// <summary>Orders are parted by semicolons; one that names nobody is for whoever was named last.</summary>
    public void Cue(double time, string orders)
    {
        // Remembered across the orders of one cue only. In "cat,dog hop 500 600; spin" both of
        // them spin.
        Actor[] named = [];
        foreach (string order in orders.Split(';'))
        {
            switch (Token().Matches(order).Select(match => match.Value).ToArray())
            {
                // The colon marks an entrance, as in "cat: tabby 300 600 200 flip", where the
                // numbers are X, Y and height.
                case [[.. var name, ':'], var what, var x, var y, var height, .. var looks]:
                    named = [actors[name] = Enter(time, what, new() { X = Number(x), Y = Number(y), Height = Number(height) }, looks)];
                    break;
                case ["camera", var x, var y, var zoom, var seconds]:
                    Zoom(time, Number(x), Number(y), Number(zoom), Number(seconds));
                    break;
                case ["sound", var name]:
                    cartoon.Effects.Add(new(time, Ogg.ReadBaked($"sfx/{name}")));
                    break;
                case ["shower", var picture, var seconds]:
                    Shower(time, PicturePath(picture), Number(seconds));
                    break;
                case ["poster"]:
                    cartoon.Poster = time;
                    break;
                // If any of the names is unknown, the first word is tried below as a verb for
                // whoever was named last.
                case [var names, var verb, .. var arguments] when names.Split(',').All(actors.ContainsKey):
                    named = [.. names.Split(',').Select(name => actors[name])];
                    Direct(named, time, verb, arguments);
                    break;
                case [var verb, .. var arguments] when named.Length > 0:
                    Direct(named, time, verb, arguments);
                    break;
                default:
                    throw new BakeException($"\"{order.Trim()}\" names nobody in this scene.");
            }
        }
    }

    static float Number(string text) => (float)Options.ParseNumber(text);

    static string PicturePath(string name) => name.Contains('/') ? $"art/{name}" : $"pictures/{name}";

    Actor Enter(double time, string what, Pose pose, string[] ownLooks)
    {
        // Without a role in the cast, the word itself is the picture's name.
        var role = cast.GetValueOrDefault(what) ?? [what];
        var looks = new Options([.. role[1..], .. ownLooks], Looks);
        // Something in quotes is put on stage as words, without the quotes, and has no picture.
        string? text = what is ['"', .. var quoted, '"'] ? quoted : null;
        pose = pose with { Picture = text is null ? PicturePath(role[0]) : "", Facing = looks.Has("flip") ? -1 : 1 };
        var actor = new Actor(pose, time) { Looks = looks, Text = text };
        // Those who enter as the scene starts are simply there; later ones pop up.
        if (time > Shot.Start)
            actor.Add(time, Moves.PopTime, Moves.Pop);

        Actor Named(string name) =>
            actors.GetValueOrDefault(name) ?? throw new BakeException($"There is no \"{name}\" in this scene.");
        // A carried actor is listed with its carrier and not in the shot, or it would be drawn
        // twice. "behind" inserts just before the one in front, who must stand in the shot itself.
        if (looks.Text("on") is { } carrier)
            Named(carrier).Carried.Add(actor);
        else
            Shot.Actors.Insert(looks.Text("behind") is { } front ? Shot.Actors.IndexOf(Named(front)) : Shot.Actors.Count, actor);
        return actor;
    }

    void Direct(Actor[] named, double time, string verb, string[] arguments)
    {
        // Speech and bursts take the pose at this moment, with the moves given so far, and do not
        // follow the actor afterwards.
        foreach (var actor in named)
        {
            if (verb == "says" && arguments is [['"', .. var words, '"']])
                Say(actor.At(time), time, words);
            else if (verb == "burst" && arguments is [var picture])
                Burst(actor.At(time), time, PicturePath(picture));
            else
                Moves.Direct(actor, time, verb, arguments, (float)cartoon.Pulse);
        }
    }

    /// <summary>
    /// Starts from wherever the earlier camera moves left the view. With 0 seconds it is a cut.
    /// </summary>
    void Zoom(double time, float x, float y, float zoom, float seconds) => Shot.Camera.Add(time, seconds, (pose, t, _) => pose with
    {
        X = float.Lerp(pose.X, x, Moves.Ease(t)),
        Y = float.Lerp(pose.Y, y, Moves.Ease(t)),
        Scale = float.Lerp(pose.Scale, zoom, Moves.Ease(t)),
    });

    void Say(Pose speaker, double time, string words)
    {
        // The tail points 15 above the head, so a speaker of height 200 at Y 600 has it at 385.
        // The limits leave room for the bubble at the sides and the top.
        var place = new Pose { X = Math.Clamp(speaker.X, 190, 1090), Y = Math.Max(speaker.Y - speaker.Height - 15, 130), Height = 56 };
        var bubble = new Actor(place, time) { Text = words, Looks = new(["bubble"], "bubble") };
        bubble.Add(time, Moves.PopTime, Moves.Pop);
        // It has shrunk away 1.45 s after it appears. The pulse of 0 does not matter, as "hide"
        // ignores it.
        Moves.Direct(bubble, time + 1.2, "hide", [], 0);
        Shot.Actors.Add(bubble);
    }

    void Burst(Pose centre, double time, string picture)
    {
        const int pieces = 9;
        for (int i = 0; i < pieces; i++)
        {
            // Each piece has its own slice of 40 degrees and strays up to 20 into it, so the ring
            // is uneven but has no large gap.
            var (down, across) = MathF.SinCos((i + scatter.NextSingle() / 2) * MathF.Tau / pieces);
            float reach = centre.Height / 2 + 70 + 60 * scatter.NextSingle();
            var start = new Pose { Picture = picture, X = centre.X, Y = centre.Y - centre.Height / 2 + 25, Height = 54 };
            // They set off from a ring and grow as they go, so that they never lie in a heap over whoever burst.
            AddSpeck(start, time, 1, (pose, t, _) => pose with
            {
                X = pose.X + across * reach * (0.35f + 0.65f * MathF.Sqrt(t)),
                Y = pose.Y + down * reach * (0.35f + 0.65f * MathF.Sqrt(t)),
                Scale = MathF.Min(1, t / 0.15f) * (1 - t * t * t),
                Turn = across * 90 * t,
            });
        }
    }

    void Shower(double time, string picture, float seconds)
    {
        // One piece every 0.09 s, so 1 second brings 12. The last begins before the time is up and
        // still takes 1.5 s to fall.
        for (double start = time; start < time + seconds; start += 0.09)
        {
            var top = new Pose { Picture = picture, X = scatter.Next(Cartoon.Width), Height = scatter.Next(28, 48) };
            AddSpeck(top, start, 1.5, (pose, t, _) => pose with { Y = t * 640, Scale = Math.Min(1, (1 - t) * 8) });
        }
    }

    /// <summary>
    /// Specks are never taken off the list, so a flight has to end at scale 0. "still" spares them
    /// a shadow and breathing.
    /// </summary>
    void AddSpeck(Pose pose, double time, double seconds, Change flight)
    {
        Shot.Actors.Add(new(pose, time) { Looks = new(["still"], "still") });
        Shot.Actors[^1].Add(time, seconds, flight);
    }

    /// <summary>
    /// The quoted form is tried first, so words in quotes stay one token and keep their quotes.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Token();
}
