namespace Lumo.Game;

/// <summary>Puts a particle effect above or below the rest of its screen.</summary>
[Kept]
public sealed class ParticleSorter : Component
{
    public int sortingOrder;
    public string sortingLayerName = "Default";

    protected override void OnFirstFrame() => (Object.Layer, Object.SortingOrder) = (sortingLayerName, sortingOrder);
}
