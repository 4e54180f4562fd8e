/*
 * Prepares the children of Container before InitializeActivity runs, giving each a letter as its
 * name and text. Colours repeat after seven, so H has A's colour; a 27th child would run past
 * Letters.
 */
namespace Lumo.Game.LearningWheel;

/// <summary>Letters and colours its 26 blank tiles, which then answer like any topic's pictures.</summary>
public sealed class AlphabetActivity : LearningWheelActivity
{
    public const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    static readonly string[] Colors = ["#f91f81", "#ff7132", "#ffe032", "#32ffa1", "#3262ff", "#8432ff", "#ff32fd"];

    protected override void OnFirstFrame()
    {
        foreach (var (index, tile) in Container.GetFirstLevelChildren().Index())
        {
            tile.Name = Letters[index].ToString();
            tile.Get<Image>()!.Color = Color.Parse(Colors[index % Colors.Length]);
            tile.GetInChildren<Text>().SetText(tile.Name);
        }

        InitializeActivity();
    }
}
