using Lumo.Game.LumoSongsActivity;

namespace Lumo.Game.SongsActivity;

/// <summary>What sets one songs screen apart from the others.</summary>
/// <param name="Id">Names its spoken welcome and its translated title.</param>
/// <param name="Friends">Two pictures, which stand by the title and watch the videos with Lumo.</param>
sealed record SongsPlace(string Id, string Title, Func<SceneObject> Backdrop, Color Color, string Music, string[] Friends);

/// <summary>The three songs screens: two rows of framed pictures, and a player that takes their place.</summary>
static class SongsScene
{
    const float IntroDelay = 0.6f;

    public static void Rhymes(Scene scene) =>
        Build(scene, new SongsPlace("rhymes", "Nursery Rhymes", Backdrop.NightSky, Palette.Purple, "calm", ["ewe", "owl"]));

    public static void Learning(Scene scene) =>
        Build(scene, new SongsPlace("learning", "Learning Songs", Backdrop.Playroom, Palette.Teal, "play", ["guitar", "drum"]));

    public static void Funny(Scene scene) =>
        Build(scene, new SongsPlace("funny", "Giggles", Backdrop.Fairground, Palette.Pink, "bouncy", ["monkey", "hippopotamus"]));

    static void Build(Scene scene, SongsPlace place)
    {
        var backdrop = scene.Add(place.Backdrop());
        var music = scene.Add(new SceneMusic(place.Music));
        var list = SongRows(out var fit);

        // Lumo brings the news of a download, as on the kit's popups.
        scene.Add(QueuedToast.Create(() => ToastRest(list), Mascot.Create(72).At(Anchor.Left, 30, -4)));
        var heading = Heading(place, out var friends);
        var shelf = new CanvasGroup().On("Shelf").Stretched().With(heading, list).With(Watchers(place, fit, friends));
        var view = new PlayerLayout(place, backdrop);
        var activity = new ActivitySong { screen = shelf.Object, screenBg = view.Stage, playlistViewParent = list.Content };
        view.Back.Clicked = activity.PlaylistView;
        view.Stage.Add(new Hooks { Activated = () => ShowShelf(false), Deactivated = () => ShowShelf(true) });

        scene.Canvas.Add(activity.On("Songs").Stretched())
            .With(view.Playlist, new PlaylistHandler(), new RhymeInput { activity = activity }, shelf).With(view.Parts);

        // A cached list arrives at once, so everything it fills must have been created: the loader comes last.
        scene.Canvas.Add(new ThumbnailAssetManager
        {
            thumbnailTemplate = () => SongTile.Create(list.Content.Children.Count),
            parentPanel = list.Content,
        }.On("Loader"));
        activity.With(new Hooks { FirstFrame = () => activity.CallAfter(IntroDelay, Welcome) });

        void Welcome()
        {
            if (Media.VideoDecoder.Confirm() && !activity.isPlayerView && !Sounds.IsNarratorSpeaking) Sounds.Say($"songs/{place.Id}");
        }

        void ShowShelf(bool shown)
        {
            if (!shown) Talker.Instance.Stop();
            music.Enabled = shelf.BlocksPointer = shown;
            Tweens.Kill(shelf);
            shelf.TweenFade(shown ? 1 : 0, 0.2f);
        }
    }

    static ScrollView SongRows(out ShelfFit fit)
    {
        var grid = new GridLayout { CellSize = SongTile.Size, Spacing = new Vector2(36, 36), Rows = 2 };
        var list = Controls.List("List", grid, horizontal: true).Sized(Screen.Width, ShelfFit.ListHeight).At(0, -24);
        fit = new ShelfFit { Grid = grid };
        return list.With(new SetVideoButtons { panel = list.Content }, fit);
    }

    /// <summary>
    /// Where the toast rests: under the rows where a squarer screen leaves room for it above the bottom band, or else
    /// across the gap between the two rows, where it hides no more than their rims.
    /// </summary>
    static float ToastRest(ScrollView list)
    {
        var tiles = list.Content.Children.Where(tile => tile.IsActive).Select(tile => tile.ScreenRect).ToList();
        if (tiles.Count == 0) return QueuedToast.Rise;
        var lowest = tiles.Min(tile => tile.Bottom);
        var lowerRow = tiles.FindAll(tile => tile.Bottom < lowest + 1);
        var upperRow = tiles.Except(lowerRow).ToList();
        if (lowest - QueuedToast.BottomBand >= QueuedToast.Height + 16 || upperRow.Count == 0)
            return MathF.Max((lowest + QueuedToast.BottomBand) / 2, QueuedToast.Rise);
        return (lowerRow.Max(tile => tile.Top) + upperRow.Min(tile => tile.Bottom)) / 2;
    }

    // Beside a short list, the place's two friends come down from the title to stand on the ground and watch.
    static IEnumerable<SceneObject> Watchers(SongsPlace place, ShelfFit fit, Image[] friends)
    {
        const float Height = 190, Room = 240;
        return [Watcher(0, Anchor.BottomLeft, 1), Watcher(1, Anchor.BottomRight, -1)];

        SceneObject Watcher(int which, Vector2 anchor, int side)
        {
            var watcher = Art.Picture(place.Friends[which]).Shown("Watcher", Height).With(new Idle { bob = new Vector2(0, 6), period = 2.3f });
            return new SceneObject("Watching").At(anchor, side * 130, 200).With(watcher).With(new Hooks { Frame = Watch });

            void Watch()
            {
                var watching = fit.SideRoom > Room;
                if (watcher.Object.IsActiveSelf == watching) return;
                watcher.Object.SetActive(watching);
                friends[which].Object.SetActive(!watching);
            }
        }
    }

    static SceneObject Heading(SongsPlace place, out Image[] friends)
    {
        friends = [Friend(0, -310), Friend(1, 310)];
        var banner = Label.Banner("Title", place.Title, place.Color, 500, 92, out var label);
        label.Translated($"Songs-{place.Id}");
        return new SceneObject("Heading").At(Anchor.Top, y: -Buttons.Margin).With(
            banner.With(new PopIn()), friends[0], friends[1], Mascot.Create(124).At(540, -2));

        Image Friend(int which, float x) =>
            Art.Picture(place.Friends[which]).Shown("Friend", 92).At(x, 0).With(new Idle { sway = 7, period = 1.9f });
    }
}
