namespace Lumo.Tracing;

/// <summary>One button of the table.</summary>
public sealed class TableShape : Component
{
    /// <summary>Outlives the table's scene: the board reads its <see cref="ID"/>.</summary>
    public static TableShape? selectedShape;

    /// <summary>The place in its category, from 1. Left at -1, it is the number after the first hyphen of the name.</summary>
    public int ID = -1;

    protected override void OnFirstFrame()
    {
        if (ID == -1) ID = int.Parse(Object.Name.Split('-')[1]);
    }
}
