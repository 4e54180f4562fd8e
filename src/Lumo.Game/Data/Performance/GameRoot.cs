namespace Lumo.Game;

/// <summary>The names are the keys of the skill-weight table and of the stored statistics.</summary>
public enum ACTIVITY_TYPE
{
    activityclassroom, rhymes, lumosongs, tracingmain, gamewordplay, gamememory, activityjoindots, gameblocks, activitycoloring,
    gamepuzzle, gametrivia, math, story, scratchingactivity, musicactivity, balloonpopping, town,
}

/// <summary>The skill-weight table: how much each activity trains each of eight skills.</summary>
public sealed class GameRoot
{
    public Bubbles? bubbles;

    /// <summary>Rows by the name of an <see cref="ACTIVITY_TYPE"/>.</summary>
    public sealed class Bubbles : Dictionary<string, Activity>;

    /// <summary>
    /// Weights in percent for memory, observation, exploring, listening, analytical thinking, identification, classification
    /// and problem solving.
    /// </summary>
    public sealed class Activity
    {
        public int m, o, e, l, a, i, c, s;
    }
}
