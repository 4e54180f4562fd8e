namespace Lumo.Game;

/// <summary>Every scene of the app, by the name that loads it. Code names a scene by its constant here.</summary>
public static class Scenes
{
    // Start-up
    public const string PreStartScene = "PreStartScene", IntroScene = "IntroScene", PreSplash = "PreSplash",
        Splash = "Splash";

    // The hub and what its buttons open
    public const string Town = "Town", Rewards = "Rewards", MainScene = "MainScene", ProgressReport = "Progress Report";

    // The ferris wheel
    public const string MainMenu = "MainMenu";

    // Quizzes
    public const string GameWordplay = "GameWordplay", GameTrivia = "GameTrivia", GamePuzzle = "GamePuzzle",
        GameMemory = "GameMemory", GameBlocks = "GameBlocks";

    // Maths, the classroom and balloons
    public const string Math = "Math", ActivityClassroom = "ActivityClassroom", BalloonPopping = "BalloonPopping";

    // Sorting and feeding
    public const string TractorSorting = "TractorSorting", EggTrain = "EggTrain", SizeSorting = "SizeSorting",
        AnimalFeeding = "AnimalFeeding", Professions = "Professions", BodyParts = "BodyParts", Science = "Science",
        AnimalSounds = "AnimalSounds";

    // Dots, shadows and jigsaws
    public const string JoinDotsActivity = "JoinDotsActivity", PuzzleActivity = "PuzzleActivity",
        ShadowMatchActivity = "ShadowMatchActivity";

    // Tracing
    public const string TracingMain = "TracingMain", Game = "Game";

    // Colouring and drawing
    public const string ColoringActivity = "ColoringActivity", ActivityColoring = "ActivityColoring",
        ScratchingActivity = "ScratchingActivity", Drawing = "Drawing", Sparkle = "Sparkle";

    // Music
    public const string MusicActivity = "MusicActivity", Rainbow = "Rainbow";

    // Videos
    public const string Video = "Video";

    // Songs
    public const string Rhymes = "Rhymes", LumoSongs = "LumoSongs", VorAziVevazEded = "VorAziVevazEded",
        Rhymes1 = "Rhymes1";

    // Stories and rhymes
    public const string Story = "Story", InteractiveRhymeGallery = "InteractiveRhymeGallery", Rhyme = "Rhyme";

    public static IReadOnlyList<(string Name, Action<Scene> Layout)> All { get; } =
    [
        // Start-up
        (PreStartScene, StartScenes.PreStart),
        (IntroScene, MediaPlayerIntro.Build),
        (PreSplash, StartScenes.PreSplash),
        (Splash, StartScenes.Splash),

        .. Shared(
        [
            // The hub and what its buttons open
            (Town, TownScene.Build),
            (Rewards, NSReward.AlbumScene.Build),
            (MainScene, HubScene.Build),
            (ProgressReport, ProgressReportScene.Build),

            // The ferris wheel
            (MainMenu, MainMenuScene.Build),

            // Quizzes
            (GameWordplay, WordPlay.WordPlayScene.Build),
            (GameTrivia, Trivia.TriviaScene.Build),
            (GamePuzzle, PictureQuiz.PictureQuizScene.Build),
            (GameMemory, Memory.MemoryScene.Build),
            (GameBlocks, Blocks.BlocksScene.Build),

            // Maths, the classroom and balloons
            (Math, MathGame.MathScene.Build),
            (ActivityClassroom, Classroom.ClassroomScene.Build),
            (BalloonPopping, BalloonPop.BalloonScene.Build),

            // Sorting and feeding
            (TractorSorting, Sorting.TractorScene.Build),
            (EggTrain, Sorting.EggTrainScene.Build),
            (SizeSorting, Sorting.SizeSortingScene.Build),
            (AnimalFeeding, Offers.FeedingScene.Build),
            (Professions, Offers.ProfessionsScene.Build),
            (BodyParts, Lumo.Game.BodyParts.BodyPartsScene.Build),
            (Science, SoundBoards.SoundBoardScene.Science),
            (AnimalSounds, SoundBoards.SoundBoardScene.Animals),

            // Dots, shadows and jigsaws
            (JoinDotsActivity, Dots.JoinDotsScene.Build),
            (PuzzleActivity, Jigsaw.JigsawScene.Build),
            (ShadowMatchActivity, ShadowMatch.ShadowMatchScene.Build),

            // Tracing
            (TracingMain, Tracing.TableScene.Build),
            (Game, Tracing.BoardScene.Build),

            // Colouring and drawing
            (ColoringActivity, global::ColoringActivity.ColoringScene.Build),
            (ActivityColoring, Colouring.OlderColoringScene.Build),
            (ScratchingActivity, Scratching.ScratchingScene.Build),
            (Drawing, FrameDrawing.DrawingScene.Build),
            (Sparkle, SparkleDrawing.SparkleScene.Build),

            // Music
            (MusicActivity, LearningWheel.LearningScene.Build),
            (Rainbow, Lumo.Game.Rainbow.RainbowScene.Build),

            // Videos
            (Video, VideoLibrary.VideoScene.Build),

            // Songs
            (Rhymes, SongsActivity.SongsScene.Rhymes),
            (LumoSongs, SongsActivity.SongsScene.Learning),
            (VorAziVevazEded, SongsActivity.SongsScene.Funny),
            (Rhymes1, Reels.ReelsScene.Build),

            // Stories and rhymes
            (Story, Lumo.Game.Story.StoryScene.Build),
            (InteractiveRhymeGallery, InteractiveRhymes.RhymeScenes.Gallery),
            (Rhyme, InteractiveRhymes.RhymeScenes.Rhyme),
        ]),
    ];

    // The start-up scenes make the objects that every scene after them shares. Each other scene makes them too if it is
    // the first, so that it can be opened with nothing before it; after the first time this does nothing.
    static IEnumerable<(string, Action<Scene>)> Shared(IEnumerable<(string Name, Action<Scene> Layout)> rows) =>
        rows.Select(row => (row.Name, (Action<Scene>)(scene =>
        {
            SharedObjects.Spawn();
            row.Layout(scene);
        })));
}
