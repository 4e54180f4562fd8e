namespace Lumo.Game.Sorting;

public enum SIZECATEGORY { SMALL, MEDIUM, BIG }

/// <summary>A wagon that takes one size, the same in every round.</summary>
public sealed class SizeSoringBoogie : Wagon
{
    public required SIZECATEGORY currentObjectCat;
    public required Image image;

    public void SetData(Sprite sprite) => image.Sprite = sprite;

    public override void OnClicked() => Log.Info($"The {currentObjectCat} wagon was tapped.");
}
